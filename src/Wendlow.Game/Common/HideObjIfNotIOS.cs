namespace Wendlow.Game.Common;

/// <summary>Hides an object that is meant for iOS, which no host is.</summary>
public sealed class HideObjIfNotIOS : HideObjOnAwake;
