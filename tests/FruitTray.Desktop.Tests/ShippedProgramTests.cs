/*
 * Uses reflection on the built assemblies to check what the shipped program contains and
 * references, and which assembly may see the game's internals.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace FruitTray.Desktop.Tests;

/// <summary>The shipped program carries the game and its host, never the samples of the window tests.</summary>
public class ShippedProgramTests
{
    [Fact]
    public void The_shipped_program_holds_no_sample_or_test_type()
    {
        var shipped = typeof(DesktopProgram).Assembly;
        Assert.Equal("FruitTray", shipped.GetName().Name);

        // Program is exempt by name because a type in the global namespace has a null Namespace
        // and would fail the next test. Any other type left is a stray if its namespace differs or
        // its name holds one of the three words: FruitTray.Desktop.SampleTray would be listed.
        var strays = shipped.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.FullName != "Program")
            .Where(type => type.Namespace != "FruitTray.Desktop"
                || type.Name.Contains("Sample", StringComparison.Ordinal)
                || type.Name.Contains("Showcase", StringComparison.Ordinal)
                || type.Name.Contains("Scripted", StringComparison.Ordinal))
            .Select(type => type.FullName)
            .ToList();
        Assert.Empty(strays);
        Assert.DoesNotContain(shipped.GetReferencedAssemblies(), reference => reference.Name!.EndsWith(".Tests", StringComparison.Ordinal));
    }

    [Fact]
    public void The_game_opens_its_internals_to_its_tests_only()
    {
        var friends = typeof(FruitTray.Game.Core.GameScene).Assembly.GetCustomAttributes<InternalsVisibleToAttribute>()
            .Select(attribute => attribute.AssemblyName);

        // Compares the whole sequence, so a second friend assembly fails just as a missing one
        // does.
        Assert.Equal(["FruitTray.Game.Tests"], friends);
    }
}
