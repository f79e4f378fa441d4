namespace Wendlow.Engine.UI;

/// <summary>A button that is on or off, and shows its check mark while on.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? ValueChanged;

    public SceneObject? Checkmark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            Checkmark?.Active = value;
            if (value == field)
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnWake() => Checkmark?.Active = IsOn;

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
