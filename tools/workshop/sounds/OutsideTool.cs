/*
 * Starts a program, feeds it the whole input and collects its whole output, turning a failed start
 * or a non-zero exit code into an IOException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace TruckRally.Workshop;

/// <summary>Runs an installed program as a filter from bytes to bytes.</summary>
static class OutsideTool
{
    public static byte[] Run(string program, string[] arguments, byte[] input)
    {
        using var process = Start(program, arguments);
        using var output = new MemoryStream();
        // Reading begins before the input is written; otherwise a program that fills its output
        // pipe early would block, and the write with it.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        // Disposing the pipe closes the program's input; one that reads to the end would otherwise
        // never finish.
        using (var pipe = process.StandardInput.BaseStream)
            pipe.Write(input);
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} failed with code {process.ExitCode}");
    }

    static Process Start(string program, string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
            return Process.Start(start)!;
        }
        catch (Win32Exception missing)
        {
            throw new IOException($"{program} could not be started; is it installed?", missing);
        }
    }
}
