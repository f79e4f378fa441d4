namespace Wendlow.Game.Content;

/// <summary>Who made a picture, and on what terms it is used.</summary>
public sealed record CopyrightInfo(
    string? imageName = "", string? author = "", string? license = "", string? url = "")
{
    public const string attributionFormat = "\"{0}\" by {1} ({2})\n{3}";

    public override string ToString() => string.Format(attributionFormat, imageName, author, license, url);
}
