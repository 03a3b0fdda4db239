using System.Diagnostics;

namespace Haokui.Tools;

/// <summary>Writes one archive a system to artifacts/release: the game, its assets and its runtime, to unpack and play.</summary>
internal static class ReleaseCommand
{
    private const string Program = "Haokui";

    // The oldest macOS that the runtime's libraries are built for.
    private const string MinimumMacVersion = "12.0";

    private static readonly Target[] Targets =
    [
        new("linux-x64", Archive.TarGz, LayOutLinux),
        new("win-x64", Archive.Zip, LayOutWindows),
        new("osx-x64", Archive.Zip, LayOutMac),
        new("osx-arm64", Archive.Zip, LayOutMac),
    ];

    private enum Archive
    {
        TarGz,
        Zip,
    }

    public static string Version => typeof(Desktop.Options).Assembly.GetName().Version!.ToString(3);

    public static string Folder => Path.Combine(Repository.Root, "artifacts", "release");

    /// <summary>Where the archives are built: beside the other builds, so that only the archives lie in <see cref="Folder"/>.</summary>
    private static string Work => Path.Combine(Repository.Root, "artifacts", "obj", "release");

    public static int Run(Arguments arguments)
    {
        IReadOnlyList<string> only = arguments.Operands();
        Target[] chosen = [.. Targets.Where(target => only.Count == 0 || only.Contains(target.Runtime))];
        if (chosen.Length == 0)
        {
            throw new ToolException($"The systems are {string.Join(", ", Targets.Select(target => target.Runtime))}.");
        }

        // Where an older version built them.
        string leftover = Path.Combine(Folder, "build");
        if (Directory.Exists(leftover))
        {
            Directory.Delete(leftover, recursive: true);
        }

        Directory.CreateDirectory(Work);
        Directory.CreateDirectory(Folder);
        using var atlas = new SpriteAtlas(Path.Combine(Repository.Assets, "Sprites"));
        var icon = new AppIcon(atlas.Find("icon_app") ?? throw new ToolException("The sprite icon_app is missing."));
        string ico = Path.Combine(Work, Program + ".ico");
        File.WriteAllBytes(ico, icon.Ico());

        byte[] licence = File.ReadAllBytes(Path.Combine(Repository.Root, "LICENSE"));
        string ours = File.ReadAllText(Path.Combine(Repository.Root, "tools", "Haokui.Tools", "release", "notices.txt"));
        string fonts = File.ReadAllText(Path.Combine(FontsCommand.Folder, "LICENSE.txt"));

        // Each system builds in a folder of its own, so that they can build side by side.
        Parallel.ForEach(chosen, target =>
        {
            var watch = Stopwatch.StartNew();
            string work = Path.Combine(Work, target.Runtime);
            string published = Publish(target.Runtime, work, ico);
            var package = new Package();
            string notices = Notices.Compose(
                Notices.Shipped(
                    Path.Combine(published, Program + ".deps.json"), Path.Combine(work, "obj", "Haokui.Desktop", "project.assets.json")),
                ours,
                fonts);
            target.LayOut(package, published, icon, new Papers(licence, System.Text.Encoding.UTF8.GetBytes(notices)));
            string name = $"haokui-{Version}-{target.Runtime}{(target.Archive == Archive.Zip ? ".zip" : ".tar.gz")}";

            // Written beside the build and then moved, so that a failed build leaves no half archive.
            string written = Path.Combine(work, name);
            if (target.Archive == Archive.Zip)
            {
                package.WriteZip(written);
            }
            else
            {
                package.WriteTarGz(written);
            }

            string archive = Path.Combine(Folder, name);
            File.Move(written, archive, overwrite: true);
            Console.WriteLine($"{archive}: {new FileInfo(archive).Length / 1e6:0.0} MB in {watch.Elapsed.TotalSeconds:0} s");
        });
        return 0;
    }

    /// <summary>
    /// Builds from nothing. Built again in the same folder after a change, the game carried a precompiled SkiaSharp.dll other
    /// than that of a build from nothing, so an archive would depend on what had been built before.
    /// </summary>
    private static string Publish(string runtime, string work, string ico)
    {
        if (Directory.Exists(work))
        {
            Directory.Delete(work, recursive: true);
        }

        string output = Path.Combine(work, "publish");

        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                "publish", Path.Combine(Repository.Root, "src", "Haokui.Desktop"), "--configuration", "Release", "--runtime", runtime,
                "--artifacts-path", work, "--output", output, $"-p:GameIcon={ico}", "--nologo", "--verbosity", "quiet",

                // The same program whichever folder it was built in: the paths to the sources are written as /_/.
                "-p:ContinuousIntegrationBuild=true",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process publish = Process.Start(start)!;
        Task<string> said = publish.StandardOutput.ReadToEndAsync();
        string complained = publish.StandardError.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0 ? output : throw new ToolException($"The build for {runtime} failed:\n{said.Result}{complained}");
    }

    private static bool IsNative(string path) => path == Program || path.EndsWith(".so", StringComparison.Ordinal)
        || path.EndsWith(".dylib", StringComparison.Ordinal);

    /// <summary>A folder with the program, and a menu entry and its icon beside it.</summary>
    private static void LayOutLinux(Package package, string published, AppIcon icon, Papers papers)
    {
        string top = $"haokui-{Version}-linux-x64";
        package.AddFolder(published, top, IsNative);
        papers.AddTo(package, top);
        package.Add($"{top}/{Program}.png", icon.Png(256));

        // The menu entry finds the program beside itself, or beside the file that a link to it points to.
        package.Add($"{top}/{Program}.desktop", $"""
            [Desktop Entry]
            Type=Application
            Name={Program}
            Comment=An idle business game
            Exec=sh -c "exec \\"\\$(dirname \\"\\$(readlink -f \\"\\$0\\")\\")/{Program}\\"" %k
            Icon={Program}
            Terminal=false
            Categories=Game;Simulation;

            """);
    }

    private static void LayOutWindows(Package package, string published, AppIcon icon, Papers papers)
    {
        string top = $"haokui-{Version}-win-x64";
        package.AddFolder(published, top, _ => false);
        papers.AddTo(package, top);
    }

    /// <summary>An application bundle: the program and all it loads in Contents/MacOS, its description and icon beside.</summary>
    private static void LayOutMac(Package package, string published, AppIcon icon, Papers papers)
    {
        const string Contents = Program + ".app/Contents";
        package.AddFolder(published, Contents + "/MacOS", IsNative);
        papers.AddTo(package, Contents + "/Resources");
        package.Add($"{Contents}/Resources/{Program}.icns", icon.Icns());
        package.Add($"{Contents}/Info.plist", $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
              <key>CFBundleDevelopmentRegion</key>
              <string>zh_CN</string>
              <key>CFBundleDisplayName</key>
              <string>{Program}</string>
              <key>CFBundleExecutable</key>
              <string>{Program}</string>
              <key>CFBundleIconFile</key>
              <string>{Program}.icns</string>
              <key>CFBundleIdentifier</key>
              <string>game.haokui.Haokui</string>
              <key>CFBundleInfoDictionaryVersion</key>
              <string>6.0</string>
              <key>CFBundleName</key>
              <string>{Program}</string>
              <key>CFBundlePackageType</key>
              <string>APPL</string>
              <key>CFBundleShortVersionString</key>
              <string>{Version}</string>
              <key>CFBundleVersion</key>
              <string>{Version}</string>
              <key>LSApplicationCategoryType</key>
              <string>public.app-category.simulation-games</string>
              <key>LSMinimumSystemVersion</key>
              <string>{MinimumMacVersion}</string>
              <key>NSHighResolutionCapable</key>
              <true/>
            </dict>
            </plist>

            """);
    }

    private sealed record Target(string Runtime, Archive Archive, Action<Package, string, AppIcon, Papers> LayOut);

    /// <summary>The game's licence and the notices of what it brings, which every archive carries.</summary>
    private sealed record Papers(byte[] Licence, byte[] Notices)
    {
        public void AddTo(Package package, string folder)
        {
            package.Add($"{folder}/LICENSE.txt", Licence);
            package.Add($"{folder}/{Tools.Notices.FileName}", Notices);
        }
    }
}
