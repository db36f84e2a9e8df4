/*
 * Runs a window command when the first argument matches its name, and otherwise passes the
 * arguments to BenchmarkDotNet's switcher.
 */
namespace Lanternwick.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == Window.BareQuadLoop.Command) return Window.BareQuadLoop.Run(args);
        if (args.Length > 0 && args[0] == Window.FrameReplay.Command) return Window.FrameReplay.Run(args);
        BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
