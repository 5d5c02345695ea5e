// Shows the fault that stops the .NET runtime under Wine: freeing the code that reflection generates to call a method.
// Reading an attribute's named properties twice has that code made, and a full collection frees it again. Under Wine the
// runtime then ends at once with "Internal CLR error" in a finalizer; elsewhere this runs for as long as it is asked to.
using System.Diagnostics;
using System.Globalization;

var seconds = args is [var given] ? int.Parse(given, CultureInfo.InvariantCulture) : 10;
var watch = Stopwatch.StartNew();
var rounds = 0;
for (; watch.Elapsed.TotalSeconds < seconds; rounds++)
{
    for (var read = 0; read < 2; read++)
    {
        _ = typeof(Marked).GetMethod(nameof(Marked.Method))!.GetCustomAttributes(typeof(NamedAttribute), inherit: false);
    }

    GC.Collect();
    GC.WaitForPendingFinalizers();
}

Console.WriteLine($"{rounds} collections in {seconds} s, and no fault.");

[AttributeUsage(AttributeTargets.Method)]
internal sealed class NamedAttribute : Attribute
{
    public string? Name { get; set; }
}

internal static class Marked
{
    [Named(Name = "marked")]
    public static void Method()
    {
    }
}
