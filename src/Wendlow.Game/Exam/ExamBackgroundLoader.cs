using Wendlow.Game.Content;
using Wendlow.Game.Study;

namespace Wendlow.Game.Exam;

/// <summary>Fits the landscape behind a scene the way card pictures are fitted.</summary>
public sealed class ExamBackgroundLoader : Component
{
    MyAspectRatioFitter aspectRatioFitter => Require<MyAspectRatioFitter>();

    public void DisplayBG()
    {
        var card = new WordCard(WordCardInfoList.examCardButton);
        card.Load();
        aspectRatioFitter.FitPictureOf(card);
    }

    /// <summary>Shows the landscape lightly frosted instead, through a view on the same object.</summary>
    public void DisplayBG_Old() =>
        Require<WordCardView>().DisplayCard(new WordCard(WordCardInfoList.examCardButton), 0.3f);

    protected override void OnStart()
    {
        Log.Info("ExamBackgroundLoader()");
        DisplayBG();
    }
}
