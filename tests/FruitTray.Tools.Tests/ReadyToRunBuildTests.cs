using System.Diagnostics;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using System.Xml.Linq;

namespace FruitTray.Tools.Tests;

/// <summary>
/// The build step that compiles the desktop program's assemblies ahead of time (tools/ReadyToRun), run by
/// <c>dotnet build</c> on a small program that copies a library from a folder beside it, as a package's is copied.
/// </summary>
public sealed class ReadyToRunBuildTests : IDisposable
{
    private static readonly string Repository = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", ".."));

    // A package's files keep the dates they were packed with, long before any build that uses them.
    private static readonly DateTime PackedAt = new(2021, 9, 29, 0, 0, 0, DateTimeKind.Utc);

    private readonly string scratch = Path.Combine(Path.GetTempPath(), "fruittray-r2r-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_library_of_another_version_ships_compiled_from_that_version_though_its_file_is_older_than_the_image()
    {
        // The compiler of the step is a linux-x64 package; elsewhere the program is built as plain IL.
        if (!OperatingSystem.IsLinux() || RuntimeInformation.OSArchitecture != Architecture.X64)
        {
            return;
        }
        var program = WriteProgram();
        var shipped = Path.Combine(Path.GetDirectoryName(program)!, "bin", "Release", "net10.0", "Library.dll");

        Build(program, WriteLibrary(new Version(1, 0, 0, 0)));
        Assert.Equal((new Version(1, 0, 0, 0), true), Inspect(shipped));

        Build(program, WriteLibrary(new Version(2, 0, 0, 0)));
        Assert.Equal((new Version(2, 0, 0, 0), true), Inspect(shipped));
    }

    public void Dispose()
    {
        if (Directory.Exists(scratch))
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private string WriteProgram()
    {
        var folder = Directory.CreateDirectory(Path.Combine(scratch, "Program")).FullName;
        var compiler = XDocument.Load(Path.Combine(Repository, "Directory.Packages.props")).Descendants("ReadyToRunCompilerVersion").Single().Value;
        File.WriteAllText(Path.Combine(folder, "Program.csproj"), $"""
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup>
                <OutputType>Exe</OutputType>
                <TargetFramework>net10.0</TargetFramework>
                <ReadyToRunCompilerVersion>{compiler}</ReadyToRunCompilerVersion>
              </PropertyGroup>
              <ItemGroup>
                <Reference Include="Library" HintPath="$(LibraryFolder)/Library.dll" />
              </ItemGroup>
              <Import Project="{Path.Combine(Repository, "tools", "ReadyToRun", "ReadyToRun.targets")}" />
            </Project>
            """);
        File.WriteAllText(Path.Combine(folder, "Program.cs"), "return 0;\n");
        return Path.Combine(folder, "Program.csproj");
    }

    /// <summary>A library of one empty type, in a folder of its version (as a package's), dated as packed.</summary>
    private string WriteLibrary(Version version)
    {
        var folder = Directory.CreateDirectory(Path.Combine(scratch, "library", version.ToString())).FullName;
        var library = new PersistedAssemblyBuilder(new AssemblyName("Library") { Version = version }, typeof(object).Assembly);
        library.DefineDynamicModule("Library").DefineType("Library.Marker", TypeAttributes.Public | TypeAttributes.Abstract | TypeAttributes.Sealed).CreateType();
        var path = Path.Combine(folder, "Library.dll");
        library.Save(path);
        File.SetLastWriteTimeUtc(path, PackedAt);
        return folder;
    }

    private static void Build(string project, string libraryFolder)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { "build", project, "-c", "Release", "-nologo", "-v", "q", "--disable-build-servers", $"-p:LibraryFolder={libraryFolder}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var build = Process.Start(start)!;
        var error = build.StandardError.ReadToEndAsync();
        var output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        Assert.True(build.ExitCode == 0, $"dotnet build failed ({build.ExitCode}):\n{output}\n{error.Result}");
    }

    /// <summary>The assembly's version, and whether it holds code compiled ahead of time.</summary>
    private static (Version Version, bool Compiled) Inspect(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        var compiled = reader.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0;
        return (AssemblyName.GetAssemblyName(path).Version!, compiled);
    }
}
