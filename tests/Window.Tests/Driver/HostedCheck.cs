using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvalis.Tests;

/// <summary>This assembly as a program: runs one of its own functions, which a check named in the first argument.</summary>
public static class HostedCheck
{
    /// <summary>A check keeps its own limits in game time. This one only ends a process that hangs.</summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(10);

    public static int Main(string[] arguments)
    {
        MethodBase main = typeof(HostedCheck).Module.ResolveMethod(int.Parse(arguments[0]))!;
        try
        {
            // A static lambda is compiled to a method of an empty class.
            object? target = main.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(main.DeclaringType!);
            main.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, [arguments[1..]], culture: null);
            return Environment.ExitCode;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    /// <summary>Runs a static function that makes its own assertions in a window, and fails if it does or if an error is logged.</summary>
    public static void Run(Action<string[]> main)
    {
        using var driver = WindowDriver.Host(main);
        int exitCode = driver.Game.WaitForExit(s_patience);
        Assert.True(exitCode == 0 && !driver.Game.Errors.Any(line => line.StartsWith("Error")), driver.Game.Transcript);
    }

    internal static string NameOf(Action<string[]> main) => main.Method.MetadataToken.ToString();
}
