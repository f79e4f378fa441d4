namespace Wendlow.Game.Exam;

/// <summary>Lights as many stars of the result row as were earned, each time the row is shown.</summary>
public sealed class ExamSetStarCount : Component
{
    public int starCount;
    public required SceneObject[] stars;
    public Texture? starYellow;
    public Texture? starBlue;

    protected override void OnEnable()
    {
        for (int i = 0; i < stars.Length; i++)
            stars[i].Require<Image>().Sprite = starCount > i ? starYellow : starBlue;
    }
}
