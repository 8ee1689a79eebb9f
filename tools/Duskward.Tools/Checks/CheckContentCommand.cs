/*
 * Builds the check-content command, which finds the checks by reflection, runs them in order of
 * name over one shared CheckedContent, and turns the findings into console lines and an exit code.
 */
using System.CommandLine;
using Duskward.Model;

namespace Duskward.Tools.Checks;

/// <summary>Runs every content check and prints the findings.</summary>
public static class CheckContentCommand
{
    public static Command Create()
    {
        var command = new Command(
            "check-content",
            "Checks that every reference resolves and every table obeys its rules"
        );
        // The content folder is located when the command runs, not when it is created.
        command.SetAction(_ => Report(new CheckedContent(ContentFolder.Locate())));
        return command;
    }

    static int Report(CheckedContent content)
    {
        // A new check needs no registration, only a public constructor without parameters. The
        // interface itself counts as abstract and drops out.
        var checks = typeof(IContentCheck)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentCheck)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .ToList();
        // Findings are records and compare by value, so the same fault found twice is printed
        // once.
        var findings = checks.SelectMany(check => Run(check, content)).Distinct().ToList();
        foreach (var finding in findings)
            Console.WriteLine(finding.ToString().Replace(content.Repository + Path.DirectorySeparatorChar, ""));
        Console.WriteLine($"{checks.Count} checks, {findings.Count} findings");
        return findings.Count == 0 ? 0 : 1;
    }

    /// <summary>Content bad enough to stop one check does not hide what the others find.</summary>
    static List<Finding> Run(Type check, CheckedContent content)
    {
        try
        {
            // Spreading into a list runs a lazy check to its end inside the try. If it throws
            // midway, what it had already found is lost and the single finding below takes its
            // place.
            return [.. ((IContentCheck)Activator.CreateInstance(check)!).Run(content)];
        }
        catch (Exception error)
        {
            return [new Finding(content.Folder, 0, $"{check.Name} could not finish: {error.Message}")];
        }
    }
}
