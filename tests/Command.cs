using System.Diagnostics;

namespace Omnideck.Tests;

/// <summary>A program of the system that a test runs to set the scene, such as mount.</summary>
internal static class Command
{
    /// <summary>Whether the program ran and succeeded; false too where it is not there.</summary>
    public static bool Succeeds(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true }) ?? throw new InvalidOperationException();
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
