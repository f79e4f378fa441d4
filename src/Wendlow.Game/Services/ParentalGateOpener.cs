using Wendlow.Game.Common;

namespace Wendlow.Game.Services;

/// <summary>Opens a parental gate, and acts on the first answer to it. Answers to other gates are ignored.</summary>
public abstract class ParentalGateOpener : Component, IParentalGateListener
{
    public Canvas? canvas;

    bool isActive;

    public void ParentalGateAccept() => Answered(OnAccepted);

    public void ParentalGateCancel() => Answered(OnCancelled);

    public MyPopup? OpenPopup(Func<SceneObject> template) => MyPopup.Show(template, canvas);

    protected void OpenGate(Func<SceneObject> template)
    {
        isActive = true;
        OpenPopup(template)?.Require<ParentalGate>().messageReceiver = Owner;
    }

    protected abstract void OnAccepted();

    protected virtual void OnCancelled() { }

    protected override void OnStart() => canvas ??= MyPopup.FindMainCanvas();

    void Answered(Action act)
    {
        if (!isActive)
            return;
        isActive = false;
        act();
    }
}
