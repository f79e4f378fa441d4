using Wendlow.Game.Common;
using Wendlow.Game.Content;

namespace Wendlow.Game.Study;

/// <summary>A card's picture under frost, from 0 (clear) to 1. It is redrawn only when something changed.</summary>
public sealed class WordCardView : Component
{
    /// <summary>The widest screen that a picture covers unstretched, unless its side file says otherwise.</summary>
    public const float MAX_SCREEN_ASPECT = 2;

    const float SlowestSpeed = 0.01f, FastestSpeed = 100;

    public Shader? shader;
    public Texture? defaultTexture;
    public float defaultTextureAspectRatio = 1.4f;
    public WordCard? wordCard;
    public ParticleSystem? shineParticles;
    public float frostAmount = 0.5f;
    public float frostAmountChangeSpeed = 1;
    public float shineFrostAmount = 0.4f;

    Material? curMaterial;
    float realFrostAmount = -1;
    bool screenSizeChanged;
    bool stopSetFrostAmount;
    RenderTexture? renderTexture;
    Sequence? frostAnimation;

    public RawImage wordCardImage => Require<RawImage>();

    MyAspectRatioFitter m_aspectRatioFitter => Require<MyAspectRatioFitter>();

    /// <summary>Sets the card without drawing it. Here and below, a negative frost keeps the present one.</summary>
    public void Init(WordCard? wc, float mFrostAmount)
    {
        wordCard = wc;
        if (mFrostAmount < 0)
            return;
        // An animation meant for the picture before must not run on over this one.
        frostAnimation?.Stop();
        frostAmount = mFrostAmount;
    }

    public void DisplayCard(WordCard? wc, float mFrostAmount)
    {
        Init(wc, mFrostAmount);
        wordCard?.Load();
        ApplyShaderToImage(frostAmount);
    }

    public void DisplayCard(float mFrostAmount) => DisplayCard(wordCard, mFrostAmount);

    /// <param name="speed">Frost per second; negative for the view's own speed.</param>
    public void SetFrostAmount(float desiredFrostAmount, float speed = -1)
    {
        stopSetFrostAmount = false;
        // The newest target wins: two animations pulling against each other would never end.
        frostAnimation?.Stop();
        speed = speed < 0 ? frostAmountChangeSpeed : speed;
        frostAnimation = StartSequence(doSetFrostAmount(desiredFrostAmount, speed));
    }

    /// <summary>Makes a running animation jump to its target.</summary>
    public void Stop() => stopSetFrostAmount = true;

    protected override void OnUpdate()
    {
        if (MyUtils.Approximately(frostAmount, realFrostAmount) && !screenSizeChanged)
            return;
        ApplyShaderToImage(frostAmount);
        screenSizeChanged = false;
    }

    protected override void OnResized()
    {
        Log.Info($"WordCardView: resized to {Transform.Size}");
        screenSizeChanged = true;
    }

    protected override void OnDestroy()
    {
        renderTexture?.Release();

        // A hold that outlived its scene would keep the picture in memory through every later one.
        wordCard?.UnLoad();
    }

    void ApplyShaderToImage(float frost)
    {
        frostAmount = realFrostAmount = frost;
        if (wordCard?.image is { } picture)
        {
            curMaterial ??= new Material(shader);
            curMaterial.SetFloat("_BlendAmount", frost);
            var target = RenderTextureFor(picture);
            target.Draw(picture, frost > 0 ? curMaterial : null);
            wordCardImage.Texture = target;
            m_aspectRatioFitter.FitPictureOf(wordCard);
        }
        else
        {
            wordCardImage.Texture = defaultTexture ?? Texture.White;
            if (defaultTexture != null)
                m_aspectRatioFitter.aspectRatio = defaultTextureAspectRatio;
        }
        shineParticles?.Owner.Active = frostAmount > shineFrostAmount;
    }

    RenderTexture RenderTextureFor(Texture picture)
    {
        if (renderTexture is { IsCreated: true } && renderTexture.Size == picture.Size)
            return renderTexture;
        if (renderTexture != null)
            Log.Info("WordCardView: releasing the render texture");
        renderTexture?.Release();

        Log.Info($"WordCardView: new render texture, {picture.Width}x{picture.Height}");
        double startTime = Time.Real;
        renderTexture = new RenderTexture(picture.Width, picture.Height);
        Log.Info($"WordCardView: render texture made in {MyUtils.MS(startTime)} ms");
        return renderTexture;
    }

    IEnumerable<Wait> doSetFrostAmount(float desiredFrostAmount, float speed)
    {
        int direction = desiredFrostAmount > realFrostAmount ? 1 : -1;
        float delta = direction * Math.Clamp(speed, SlowestSpeed, FastestSpeed);
        while (!stopSetFrostAmount)
        {
            float next = realFrostAmount + delta * Time.Delta;
            if (direction * (next - desiredFrostAmount) > 0)
                break;
            frostAmount = next;
            yield return Wait.Frame;
        }
        frostAmount = desiredFrostAmount;
    }
}
