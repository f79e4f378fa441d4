/*
 * Holds the credit of the current picture and shows it in a panel that hides itself after
 * ShowSeconds. ShowHideCopyrightButton supplies the credit, so it has to run before the panel or
 * the link has anything to show or open.
 */
using Wendlow.Game.Content;
using Wendlow.Game.Services;

namespace Wendlow.Game.Study;

/// <summary>Tells who made the current picture, and leads to its licence.</summary>
public sealed class CopyrightButton : Component
{
    const float ShowSeconds = 4;

    /// <summary>The panel, with a label somewhere in it.</summary>
    public required SceneObject copirightInfo;
    public bool useParentalGate;

    CopyrightInfo? imageCopyright;

    public void ShowHideCopyrightButton(WordCard? wc, bool showHide)
    {
        // With no card, or a card without a credit, the credit already held stays.
        imageCopyright = wc?.imageCopyright ?? imageCopyright;
        Owner.Active = showHide;
        if (!showHide)
            HideCopyrightInfo();
    }

    public void ShowCopyrightInfo()
    {
        if (imageCopyright != null)
            copirightInfo.GetInChildren<Label>()?.Text = imageCopyright.ToString();
        copirightInfo.Active = true;
        CallAfter(ShowSeconds, HideCopyrightInfo);
    }

    public void HideCopyrightInfo() => copirightInfo.Active = false;

    public void OpenCopyrightURL()
    {
        if (imageCopyright != null)
            ParentalGateOpenURL.Open(imageCopyright.url ?? "", useParentalGate, Owner);
    }
}
