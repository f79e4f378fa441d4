namespace Wendlow.Engine.UI;

/// <summary>One choice of a <see cref="Dropdown"/>.</summary>
public sealed record DropdownOption(string Text, Texture? Picture = null);

/// <summary>A button that shows the chosen option, and opens the list of all options over everything else.</summary>
public sealed class Dropdown : Button
{
    const float EdgeMargin = 16;

    SceneObject? blocker;

    /// <summary>Raised by the user's choice of another option, never by a value set from code.</summary>
    public event Action<int>? ValueChanged;

    public List<DropdownOption> Options { get; } = [];
    public Label? CaptionLabel { get; init; }
    public Image? CaptionImage { get; init; }

    /// <summary>Builds the empty list, with a <see cref="GridLayout"/> that fits it to the items.</summary>
    public required Func<SceneObject> ListTemplate { get; init; }

    /// <summary>Builds an item with a <see cref="Button"/> for an option, told whether it is the chosen one.</summary>
    public required Func<DropdownOption, bool, SceneObject> ItemTemplate { get; init; }

    public bool IsOpen => blocker != null;

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            RefreshShownValue();
        }
    }

    public void RefreshShownValue()
    {
        var shown = Options.ElementAtOrDefault(Value);
        CaptionLabel?.Text = shown?.Text ?? "";
        CaptionImage?.Sprite = shown?.Picture;
    }

    public void Close()
    {
        blocker?.Destroy();
        blocker = null;
    }

    protected override void Click()
    {
        if (IsOpen || Owner.GetInParents<Canvas>() is not { } canvas)
            return;
        var list = ListTemplate().Containing(Options.Select(Item));
        list.Require<GridLayout>().Arrange();
        blocker = new SceneObject("DropdownBlocker", new HitArea(), new Button(Close) { PressedScale = 1 });
        canvas.Owner.Adopt(blocker.Stretched().Containing(list));
    }

    /// <summary>Keeps the open list under the button, as far as the window lets it.</summary>
    protected internal override void OnLayout()
    {
        if (blocker is not { Children: [{ Transform: var list }] })
            return;
        var room = blocker.Transform.WorldBounds.Grown(-EdgeMargin);
        var fit = room.Size / list.Size;
        list.Scale = new Vector2(Math.Min(Transform.Parent!.WorldScale.Y, Math.Min(fit.X, fit.Y)));
        var half = list.Size * list.Scale / 2;
        var button = Transform.WorldBounds;
        var below = new Vector2(button.Center.X, button.Min.Y - half.Y);
        list.Position = Vector2.Max(Vector2.Min(below, room.Max - half), room.Min + half);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    SceneObject Item(DropdownOption option, int index)
    {
        var item = ItemTemplate(option, index == Value);
        item.Require<Button>().Clicked += () =>
        {
            Close();
            if (index == Value)
                return;
            Value = index;
            ValueChanged?.Invoke(index);
        };
        return item;
    }
}
