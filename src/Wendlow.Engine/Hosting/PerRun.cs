using System.Runtime.CompilerServices;

namespace Wendlow.Engine.Hosting;

/// <summary>A static variable whose value belongs to the current run: a new run starts with a new one.</summary>
public sealed class PerRun<T>
{
    readonly Func<StrongBox<T>> create;

    public PerRun() => create = () => new StrongBox<T>();

    /// <param name="initial">Makes the value at its first use in a run.</param>
    public PerRun(Func<T> initial) => create = () => new StrongBox<T>(initial());

    public ref T Value => ref EngineRun.Current.ValueOf(this, create).Value!;
}
