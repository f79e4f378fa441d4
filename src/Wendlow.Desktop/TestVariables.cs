namespace Wendlow.Desktop;

/// <summary>The variables that tests set to choose what the game would not.</summary>
static class TestVariables
{
    public const string WindowPathVariable = "WENDLOW_WINDOW_PATH";

    /// <summary>A <see cref="Engine.Graphics.DrawingFault"/>, to show that the frame check finds it.</summary>
    public const string FaultVariable = "WENDLOW_DRAWING_FAULT";

    /// <exception cref="StartUpException">For a name that is none of the choices.</exception>
    public static T FromEnvironment<T>(string variable, T unset) where T : struct, Enum =>
        Environment.GetEnvironmentVariable(variable) switch
        {
            null or "" => unset,
            var name => Enum.TryParse(name, ignoreCase: true, out T choice) && Enum.IsDefined(choice)
                ? choice
                : throw new StartUpException($"{variable} is one of {string.Join(", ", Enum.GetNames<T>())}"),
        };
}
