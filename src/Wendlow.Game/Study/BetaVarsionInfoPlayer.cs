using Wendlow.Game.Content;

namespace Wendlow.Game.Study;

/// <summary>Plays a card that only informs: a clear picture and a panel, with no dock.</summary>
public sealed class BetaVarsionInfoPlayer : Component, IWordCardPlayer
{
    public required DockLetterController dock;
    public required SceneObject betaInfoObj;
    public required WordCardView wordCardView;

    public WordCard? wordCard { get; private set; }

    public void InitView(WordCard? wc)
    {
        wordCard = wc;
        dock.MakeVisible(false, 0);
        dock.Clear();
        wordCardView.DisplayCard(wc, 0);
    }

    public void Play() => betaInfoObj.Active = true;

    // The panel would otherwise lie over whatever card the page is given next.
    public void Unload() => betaInfoObj.Active = false;

    /// <summary>The panel's button leads nowhere.</summary>
    public void OnButtonClick() { }
}
