using System.Diagnostics;
using System.Reflection;

namespace Tavren.Desktop.Tests;

/// <summary>
/// Runs the body of a test in a process of its own, started from this assembly. SDL's video, its controllers and the display that it
/// reads belong to a process, so two windows that a test opens itself could not run side by side in one. A body is a static method
/// of this assembly that fails by throwing, as a test does.
/// </summary>
internal static class OwnProcess
{
    private const string BodyFlag = "--test-body";

    /// <summary>Only keeps a hung body from hanging the run: each wait within it has its own limit.</summary>
    private static readonly TimeSpan _Patience = TimeSpan.FromMinutes(5);

    public static void Run(Action body) => Run(body.Method);

    public static void Run(Func<Task> body) => Run(body.Method);

    /// <summary>The entry point of the assembly, which a test run never calls: it runs the body that a test has named.</summary>
    public static int Main(string[] arguments)
    {
        if (arguments is not [BodyFlag, var typeName, var methodName])
            return 2;

        try
        {
            var method = typeof(OwnProcess).Assembly.GetType(typeName, throwOnError: true)!
                .GetMethod(methodName, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                ?? throw new MissingMethodException(typeName, methodName);
            if (method.Invoke(null, null) is Task running)
                running.GetAwaiter().GetResult();
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception is TargetInvocationException { InnerException: { } inner } ? inner : exception);
            return 1;
        }
    }

    private static void Run(MethodInfo body)
    {
        Assert.True(body.IsStatic && body.GetParameters().Length == 0, $"{body.Name} cannot run alone.");
        var start = new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, BodyFlag, body.DeclaringType!.FullName!, body.Name])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(_Patience))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();

        Assert.True(process.ExitCode == 0, string.Join('\n', output.GetAwaiter().GetResult()));
    }
}
