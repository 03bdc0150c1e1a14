/*
 * Turns the command line into one checked record, or into null once help has been printed. Parse
 * declares the options, lets System.CommandLine match them, and only then reads their values.
 * ParseSize runs as part of that matching and reports through the parser's errors, while
 * FolderFrom runs afterwards and throws by itself. Either way the caller sees a StartupException.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Kerbside.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, string? Scene, int Width, int Height, bool Fullscreen)
{
    const int LargestSide = 8192;

    /// <summary>Null when only help was asked for, which has then been printed.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public static LaunchOptions? Parse(string[] args)
    {
        var data = new Option<string>("--data-dir") { Description = "Where to keep progress.", HelpName = "DIR" };
        var scene = new Option<string>("--scene") { Description = "Open this scene at once.", HelpName = "NAME" };
        // Nullable, so that a missing option can be told from a given size and replaced by the
        // default below.
        var size = new Option<(int Width, int Height)?>("--size")
        {
            Description = "The window's size (1280x720).",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen. F11 switches." };
        var command = new Command("play", "Kerbside, a driving school.") { data, scene, size, fullscreen };
        // A plain Command, unlike a RootCommand, brings no help option of its own.
        command.Options.Add(new HelpOption());

        var result = command.Parse(args);
        // Only the first error is shown, and it is thrown before any value is read.
        if (result.Errors is [var error, ..])
            throw new StartupException($"{error.Message} Run ./play --help to see the options.");
        if (result.Action is HelpAction)
        {
            result.Invoke();
            return null;
        }
        var (width, height) = result.GetValue(size) ?? (1280, 720);
        return new LaunchOptions(
            FolderFrom(result.GetValue(data)), result.GetValue(scene), width, height, result.GetValue(fullscreen));
    }

    static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "1920X1080" gives (1920, 1080); "1920x1080x2" splits into three parts and is refused, as
        // is a side out of range.
        if (text.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width is >= NativeWindow.SmallestWidth and <= LargestSide
            && int.TryParse(down, out var height) && height is >= NativeWindow.SmallestHeight and <= LargestSide)
        {
            return (width, height);
        }
        argument.AddError($"--size takes a size such as 1280x720, from {NativeWindow.SmallestWidth}x"
            + $"{NativeWindow.SmallestHeight} to {LargestSide}x{LargestSide}, not '{text}'.");
        // Never mistaken for a missing option, because the error just added makes Parse throw
        // first.
        return null;
    }

    static string FolderFrom(string? given)
    {
        if (given is null)
        {
            // DoNotVerify returns the path even if the folder does not exist yet, where the
            // default would return an empty string.
            var applicationData = Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            return Path.Combine(applicationData, "Kerbside");
        }
        // A folder that does not exist passes; only a blank name or an existing file is refused.
        if (string.IsNullOrWhiteSpace(given) || File.Exists(given))
            throw new StartupException($"--data-dir takes a folder, not '{given}'. Name one, or leave the option out.");
        // Fixes a relative path to the current directory as it is now.
        return Path.GetFullPath(given);
    }
}
