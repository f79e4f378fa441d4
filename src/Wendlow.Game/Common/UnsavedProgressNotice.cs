using Wendlow.Game.App;

namespace Wendlow.Game.Common;

/// <summary>Says, once in a run, that the data folder cannot be written.</summary>
public sealed class UnsavedProgressNotice : Component
{
    static readonly PerRun<bool> shown = new();

    protected override void OnUpdate()
    {
        if (!Prefs.CannotSave || shown.Value)
            return;
        shown.Value = true;
        Toast.Show(MyLang.Get("PROGRESS_NOT_SAVED"));
    }
}
