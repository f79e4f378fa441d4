/*
 * Copies a setting into the toggle on waking, then writes each change of the toggle back. Both
 * directions go through FindOption, which pairs the setting's current value with an action that
 * stores a new one.
 */
namespace Wendlow.Game.App;

/// <summary>Ties the toggle on its object to one of the <see cref="AppSettings"/>.</summary>
public sealed class SettingsCheckboxesHandler : Component
{
    public enum SettingsValues { UseAmericanZ, Phonics, assembleLettersInSeries }

    public required SettingsValues valueToChange;

    Toggle checkbox = null!;

    public void InitCheckboxState()
    {
        // With an unknown setting the toggle keeps the state it has.
        if (FindOption() is { } option)
            checkbox.IsOn = option.IsOn;
    }

    public void OnValueChanged(bool isChecked) => FindOption()?.Set(isChecked);

    protected override void OnWake()
    {
        checkbox = Require<Toggle>();

        // In this order, showing the dialog stores nothing.
        InitCheckboxState();
        checkbox.ValueChanged += OnValueChanged;
    }

    /// <summary>
    /// The toggle is still null if the object is destroyed before it wakes.
    /// </summary>
    protected override void OnDestroy() => checkbox?.ValueChanged -= OnValueChanged;

    (bool IsOn, Action<bool> Set)? FindOption()
    {
        // IsOn is a snapshot taken at this call, while Set writes to AppSettings when invoked. A
        // new SettingsValues member needs a case here, or its toggle only logs an error.
        switch (valueToChange)
        {
            case SettingsValues.UseAmericanZ:
                return (AppSettings.UseAmericanZ, on => AppSettings.UseAmericanZ = on);
            case SettingsValues.Phonics:
                return (AppSettings.UsePhonics, on => AppSettings.UsePhonics = on);
            case SettingsValues.assembleLettersInSeries:
                return (AppSettings.AssembleLettersInSeries, on => AppSettings.AssembleLettersInSeries = on);
            default:
                Log.Error("SettingsCheckboxesHandler - unknown valueToChange");
                return null;
        }
    }
}
