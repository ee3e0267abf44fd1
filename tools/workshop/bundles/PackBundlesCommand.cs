/*
 * Turns the command's options into a BundlePacker, adds the sounds and writes each resulting file
 * below the output folder. A disk fault ends the command with Refusal's message and exit code;
 * other exceptions are not caught here.
 */
using System.CommandLine;

namespace TruckRally.Workshop;

/// <summary>The <c>pack-bundles</c> command: writes the folder that a content server has to serve.</summary>
static class PackBundlesCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The folder that becomes the server's root.", Required = true };
        var version = new Option<uint?>("--assets-version") { Description = "The version folder: custom_global_assets_version." };
        var device = new Option<DevicePlatform>("--device")
        {
            Description = "The platform that the game is told it runs on, by its own --device.",
            DefaultValueFactory = _ => DevicePlatform.Android,
        };
        var system = new Option<ComputerSystem>("--system")
        {
            Description = "With --device Desktop, the system of the computer that the game runs on.",
            DefaultValueFactory = _ => ComputerSystems.Running,
        };

        var command = new Command("pack-bundles", "Pack the sounds into bundles for a content server.")
        {
            output, version, device, system,
        };
        command.SetAction(given =>
        {
            try
            {
                // A version left out is null and formats as an empty string, which the packer
                // takes as no version folder; 12 gives the folder "12".
                var packer = new BundlePacker(given.GetValue(device), $"{given.GetValue(version)}", given.GetValue(system));
                Write(packer.AddSounds(), given.GetRequiredValue(output));
                return 0;
            }
            catch (Exception e) when (e.IsDiskFault())
            {
                return Refusal.Of($"--out: {e.Message}");
            }
        });
        return command;
    }

    static void Write(BundlePacker packer, string root)
    {
        // Files are made as the loop asks for them, with the manifest last, so if a bundle cannot
        // be written, no new manifest that lists it is written either.
        foreach (var (path, data) in packer.Files())
        {
            WholeFile.Write(Path.Combine(root, path), data);
            Console.WriteLine($"{path} ({data.Length} bytes)");
        }
    }
}
