/*
 * Finds classes by attribute and generates one source file for each from its primary constructor.
 * Register sets up the same pipeline for both attributes, which differ only in the key constraint,
 * and Describe turns the syntax into a RowSource that writes the code.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Glyphfall.Rows;

/// <summary>Completes each class marked [Row] or [ConfigRow] from the parameters of its primary constructor.</summary>
[Generator]
public sealed class RowGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        Register(context, "Glyphfall.Game.ConfigRowAttribute", _ =>
            "SQLite3Constraint.Unique | SQLite3Constraint.NotNull");
        // Flags of 3 become the text (SQLite3Constraint)3, while a missing argument or 0 gives no
        // constraint.
        Register(context, "Glyphfall.Game.RowAttribute", attribute =>
            attribute.ConstructorArguments.FirstOrDefault().Value is int flags and not 0
                ? $"(SQLite3Constraint){flags}"
                : null);
    }

    private static void Register(
        IncrementalGeneratorInitializationContext context, string attribute, Func<AttributeData, string?> keyConstraint)
    {
        // Classes without constructor parameters are dropped here, which lets Describe rely on a
        // parameter list.
        var rows = context.SyntaxProvider.ForAttributeWithMetadataName(
            attribute,
            (node, _) => node is ClassDeclarationSyntax { ParameterList.Parameters.Count: > 0 },
            (row, _) => (row.TargetSymbol.Name, Source: Describe(row, keyConstraint(row.Attributes[0])).Write()));
        context.RegisterSourceOutput(rows, (output, row) => output.AddSource($"{row.Name}.g.cs", row.Source));
    }

    private static RowSource Describe(GeneratorAttributeSyntaxContext row, string? keyConstraint)
    {
        // Types are copied as written, so int? stays int?.
        var columns = ((ClassDeclarationSyntax)row.TargetNode).ParameterList!.Parameters
            .Select(parameter => (parameter.Type!.ToString(), parameter.Identifier.Text));
        return new RowSource((INamedTypeSymbol)row.TargetSymbol, [.. columns], keyConstraint);
    }
}
