/*
 * Counts words split at spaces, full stops and question marks, and starts sequences; "Hi. You?"
 * counts 2, "a,b" 1.
 */
namespace Wendlow.Game.Workbench;

/// <summary>Trials of extension functions.</summary>
public static class MyExtensions
{
    public static int WordCount(this string str) =>
        str.Split([' ', '.', '?'], StringSplitOptions.RemoveEmptyEntries).Length;

    public static void DoTask1(this Component sender, Func<IEnumerable<Wait>> action) => sender.StartSequence(action());
}
