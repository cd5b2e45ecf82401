/*
 * Runs EngineObjectNullCheckAnalyzer over small programs compiled in memory and compares what it
 * reports with what the source text says it should. Analyze builds the compilation, insists that
 * it has no errors and returns the analyzer's diagnostics. One test feeds it Source, whose markers
 * are the expected result; the other feeds it a class without engine types and expects silence.
 */
using System.Collections.Immutable;
using Engine.Objects;
using Engine.Rules;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Engine.Rules.Tests;

public sealed class EngineObjectNullCheckAnalyzerTests
{
    // Each line marked "// ENG001" must be reported, every other line must not.
    private const string Source = """
        using Engine.Objects;
        using Engine.UI;

        public sealed class Panel : Behaviour
        {
            public Button? button;
            public Image? image;
            public string? label;

            public void Use(Component? other)
            {
                button?.onClick.AddListener(() => { }); // ENG001
                var shown = image ?? other; // ENG001
                image ??= GetComponent<Image>(); // ENG001
                if (button is null) { } // ENG001
                if (button is not null) { } // ENG001
                if (image is { enabled: true }) { } // ENG001
                if (other is Button pressed) { } // ENG001
                var length = label?.Length ?? 0;
                if (button == null || button != null || IsAlive(image)) { }
                if (other is var any && any != null) { }
            }

            public static T? Find<T>(T? found) where T : Component => found ?? null; // ENG001
        }
        """;

    /// <summary>
    /// Compiles the text as a library against the runtime's own assemblies plus the one that
    /// defines EngineObject, with nullable annotations on because the samples use them.
    /// </summary>
    private static async Task<ImmutableArray<Diagnostic>> Analyze(string source)
    {
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path))
            .Append(MetadataReference.CreateFromFile(typeof(EngineObject).Assembly.Location));
        var compilation = CSharpCompilation.Create(
            "Game",
            [CSharpSyntaxTree.ParseText(source)],
            references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // A typo in a sample would leave types unresolved, and the analyzer could then stay quiet
        // for the wrong reason, so compile errors fail the test first.
        Assert.Empty(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        return await compilation.WithAnalyzers([new EngineObjectNullCheckAnalyzer()]).GetAnalyzerDiagnosticsAsync();
    }

    [Fact]
    public async Task Reference_tests_of_engine_objects_fail_the_build_and_engine_comparisons_pass()
    {
        var diagnostics = await Analyze(Source);

        // The expected lines are zero-based indexes, as are Roslyn's line positions, so the two
        // compare directly. The "button?.onClick" line is index 11, and the full result is 11 to
        // 17 and 23.
        var expected = Source.Split('\n').Select((line, i) => (line, i)).Where(x => x.line.Contains("// ENG001", StringComparison.Ordinal)).Select(x => x.i).ToArray();
        // Distinct lets a line carry more than one diagnostic, and Order removes any dependence on
        // the order in which they are reported.
        Assert.Equal(expected, diagnostics.Select(d => d.Location.GetLineSpan().StartLinePosition.Line).Distinct().Order().ToArray());
        Assert.All(diagnostics, d => Assert.Equal((EngineObjectNullCheckAnalyzer.DiagnosticId, DiagnosticSeverity.Error), (d.Id, d.Severity)));
        Assert.Contains(diagnostics, d => d.GetMessage(System.Globalization.CultureInfo.InvariantCulture).StartsWith("'?.' on the engine object type 'Engine.UI.Button?'", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Code_that_does_not_use_the_engine_is_left_alone()
    {
        // The same operators on a string must pass, which shows that the operand's type decides
        // and not the syntax.
        var diagnostics = await Analyze("""
            public sealed class Plain
            {
                public string? Name;
                public int Length => Name?.Length ?? 0;
                public bool Empty => Name is null;
            }
            """);

        Assert.Empty(diagnostics);
    }
}
