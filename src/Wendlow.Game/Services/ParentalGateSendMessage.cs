namespace Wendlow.Game.Services;

/// <summary>Tells another object how the gate was answered.</summary>
public sealed class ParentalGateSendMessage : ParentalGateOpener
{
    public required Func<SceneObject> parentalGateTemplate;
    public SceneObject? targetObject;

    /// <summary>Names of methods on the target's components; give them with <c>nameof</c>.</summary>
    public string msgAccept = "OnParentalGateAccept", msgCancel = "OnParentalGateCancel";

    public void OpenParentalGate() => OpenGate(parentalGateTemplate);

    protected override void OnAccepted() => Send(msgAccept);

    protected override void OnCancelled() => Send(msgCancel);

    void Send(string message)
    {
        if (message != "")
            targetObject?.Send(message);
    }
}
