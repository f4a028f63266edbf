/*
 * Turns the command line into a published folder. The argument and options are fields because
 * Describe attaches them to the command and Run later reads their values back through the same
 * objects. Run builds the content, starts a runtime over it and only then creates the publisher,
 * printing a line for each bundle written.
 */
using System.CommandLine;
using Tessaron.Engine;
using Tessaron.Game;
using Tessaron.Tools.Content;

namespace Tessaron.Tools.Bundles;

/// <summary>The "bundles" command.</summary>
public sealed class BundlesTool : ITool
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the bundles and bundles.xml go." };

    private readonly Option<string> url = new("--url")
    {
        Description = "The web address at which DIR will be served.",
        Required = true,
    };

    private readonly Option<int> version = new("--listing-version")
    {
        Description = "Raising it makes every player empty their cache and download everything. Never lower it.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<DirectoryInfo[]> content = ContentTool.FurtherFoldersOption();

    public Command Describe()
    {
        url.Validators.Add(result =>
        {
            if (
                !Uri.TryCreate(result.GetValueOrDefault<string>(), UriKind.Absolute, out var address)
                || address.Scheme is not ("http" or "https")
            )
                result.AddError("--url takes an address that begins with http:// or https://.");
        });
        var command = new Command("bundles", "Packs content bundles and their listing, for any static web server.")
        {
            folder,
            url,
            version,
            content,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult result)
    {
        string[] furtherFolders = [.. (result.GetValue(content) ?? []).Select(further => further.FullName)];
        // When the build fails, the command ends with exit code 1 before anything is packed.
        if (!ContentTool.BuildApart(furtherFolders))
            return 1;

        // Constructed for its effect: BundlePublisher lists its files from Runtime.Current as it
        // is created, so this has to come first.
        _ = new Runtime(TessaronGame.Options(furtherFolders));
        var publisher = new BundlePublisher(
            result.GetRequiredValue(folder),
            result.GetRequiredValue(url),
            result.GetValue(version)
        );
        foreach (var entry in publisher.Publish())
            Console.WriteLine($"{entry.name, -14}{entry.SizeKB, 6} KB  {entry.url}");
        return 0;
    }
}
