using System.CommandLine;

namespace Tessaron.Desktop.Hosting;

/// <summary>Checks on options that name files.</summary>
public static class FileOptions
{
    /// <summary>Refuses a folder where a file is wanted, which reading would later report as a lack of permission.</summary>
    public static Option<FileInfo> AcceptFilesOnly(this Option<FileInfo> option)
    {
        option.Validators.Add(result =>
        {
            if (result.Tokens is [.., var last] && Directory.Exists(last.Value))
                result.AddError($"'{last.Value}' is a folder, not a file.");
        });
        return option;
    }
}
