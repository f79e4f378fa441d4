namespace Wendlow.Game.Navigation;

/// <summary>The scenes, by their place in the app's list.</summary>
public enum AppScenes { Scene_Main, Scene_Play, Scene_Exam }
