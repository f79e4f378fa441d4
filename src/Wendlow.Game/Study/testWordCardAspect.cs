namespace Wendlow.Game.Study;

/// <summary>Marks a picture that is there to try out aspect ratios. It has no behaviour.</summary>
public sealed class testWordCardAspect : Component;
