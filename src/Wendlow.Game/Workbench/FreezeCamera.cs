/*
 * Enabling the component starts the freeze: the next update runs Freeze, which renders the camera
 * into a texture and, a frame later, sets Freezed. Only from then on does Apply return the still;
 * until then it passes the live view through. Disabling drops the texture.
 */
namespace Wendlow.Game.Workbench;

/// <summary>On a camera's object: shows a still of the camera's view for as long as it is enabled.</summary>
public sealed class FreezeCamera : Component, IImageEffect
{
    public enum FreezeCameraStatus { Disabled, startFreeze, inProc, Freezed }

    int framen;
    RenderTexture? tempRenderTexture;

    public FreezeCameraStatus Status
    {
        get;
        private set
        {
            field = value;
            Log.Info($"FreezeCameraStatus: {value} {framen}");
        }
    }

    public Blit Apply(Texture view) => new(Status == FreezeCameraStatus.Freezed ? tempRenderTexture ?? view : view);

    protected override void OnWake() => (Enabled, Status) = (false, FreezeCameraStatus.Disabled);

    protected override void OnEnable() => Status = FreezeCameraStatus.startFreeze;

    protected override void OnUpdate()
    {
        framen++;
        if (Status == FreezeCameraStatus.startFreeze)
            StartSequence(Freeze());
    }

    protected override void OnDisable()
    {
        Log.Info("Unfreeze Camera");
        // A Freeze still waiting for its frame would otherwise set Freezed after the texture is
        // gone.
        StopSequences();
        Status = FreezeCameraStatus.Disabled;
        tempRenderTexture?.Release();
        tempRenderTexture = null;
    }

    IEnumerable<Wait> Freeze()
    {
        Log.Info("Freeze Camera");
        // Leaving startFreeze keeps later updates from starting a second Freeze.
        Status = FreezeCameraStatus.inProc;
        tempRenderTexture = new RenderTexture(Screen.Width, Screen.Height);
        var camera = Require<Camera>();
        camera.RenderInto(tempRenderTexture);
        // Detaches the still, so that later frames are not drawn over it.
        camera.TargetTexture = null;
        yield return Wait.Frame;
        Status = FreezeCameraStatus.Freezed;
    }
}
