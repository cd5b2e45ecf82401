namespace SoundGen;

/// <summary>Writes the game's sounds. Usage: SoundGen [resources folder]; by default the game/Resources
/// of the repository this tool lives in. The character list is read from its Master folder.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length > 1)
        {
            Console.Error.WriteLine("usage: SoundGen [resources folder]");
            return 2;
        }

        var resources = args.Length == 1 ? Path.GetFullPath(args[0]) : DefaultResourcesFolder();
        if (resources is null || !Directory.Exists(Path.Combine(resources, "Master")))
        {
            Console.Error.WriteLine($"SoundGen: no Master folder under '{resources}'");
            return 1;
        }

        var written = SoundCatalogue.WriteAll(Path.Combine(resources, "Master"), resources);
        Console.Out.WriteLine($"SoundGen: {written.Count} sounds written under {resources}");
        return 0;
    }

    // Walks up from the tool's own folder to the repository root (the folder holding Velto.slnx).
    private static string? DefaultResourcesFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Velto.slnx")))
            {
                return Path.Combine(dir.FullName, "game", "Resources");
            }
        }

        return null;
    }
}
