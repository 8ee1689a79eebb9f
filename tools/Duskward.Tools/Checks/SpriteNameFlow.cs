using Duskward.Engine.Drawing;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Duskward.Tools.Checks;

/// <summary>
/// Every sprite name that the code writes down, however it reaches the lookup: a text flows into a sprite name when it
/// is handed to a member marked <see cref="SpriteNameAttribute"/>, or to a parameter, variable, field, property or
/// method result of the game's that itself flows into one, however many methods deep. Names that are only put
/// together while the game runs (from a table row, say) are left to the checks of the tables and to the log.
/// </summary>
public sealed class SpriteNameFlow
{
    // Where each parameter, variable, field, property and method of the game's gets its texts from.
    readonly Dictionary<ISymbol, List<IOperation>> _valuesOf = new(SymbolEqualityComparer.Default);

    // The parameters of a method and those of the methods that it overrides or implements, which calls reach alike.
    readonly Dictionary<ISymbol, List<ISymbol>> _alike = new(SymbolEqualityComparer.Default);

    readonly HashSet<ISymbol> _seeds = new(SymbolEqualityComparer.Default);

    public SpriteNameFlow(Compilation code)
    {
        // Binding the code is most of the work, and each file binds on its own.
        var files = code.SyntaxTrees.AsParallel().Select(tree => Read(code.GetSemanticModel(tree))).ToList();
        foreach (var (operations, methods) in files)
        {
            foreach (var operation in operations)
                Index(operation);
            foreach (var method in methods)
                RelateToWhatItImplements(method);
        }
    }

    static (List<IOperation> Operations, List<IMethodSymbol> Methods) Read(SemanticModel model)
    {
        var root = model.SyntaxTree.GetRoot();
        return (
            [
                .. root.DescendantNodes()
                    .Where(IsBody)
                    .Select(body => model.GetOperation(body))
                    .OfType<IOperation>()
                    .SelectMany(body => body.DescendantsAndSelf()),
            ],
            [
                .. root.DescendantNodes()
                    .OfType<MemberDeclarationSyntax>()
                    .Select(member => model.GetDeclaredSymbol(member))
                    .OfType<IMethodSymbol>(),
            ]
        );
    }

    /// <summary>Each text that is used as a sprite's name, where the code writes it, in the order of the files.</summary>
    public IEnumerable<(FileLinePositionSpan Place, string Name)> Names()
    {
        HashSet<ISymbol> reached = new(_seeds, SymbolEqualityComparer.Default);
        Queue<ISymbol> waiting = new(_seeds);
        HashSet<(FileLinePositionSpan Place, string Name)> names = [];
        while (waiting.TryDequeue(out var slot))
            foreach (var value in _valuesOf.GetValueOrDefault(slot) ?? [])
            foreach (var (place, name, symbol) in SourcesOf(value))
            {
                if (symbol is null)
                    names.Add((place!.GetLineSpan(), name!));
                else
                    foreach (var alike in _alike.GetValueOrDefault(symbol) ?? [symbol])
                        if (reached.Add(alike))
                            waiting.Enqueue(alike);
            }
        // An empty text stands for no picture; should it reach the lookup all the same, the log tells.
        return names
            .Where(use => use.Name != "")
            .OrderBy(use => use.Place.Path, StringComparer.Ordinal)
            .ThenBy(use => use.Place.StartLinePosition);
    }

    static bool IsBody(SyntaxNode node) =>
        node
            is BaseMethodDeclarationSyntax
                or AccessorDeclarationSyntax
                or ArrowExpressionClauseSyntax { Parent: BasePropertyDeclarationSyntax }
                or EqualsValueClauseSyntax
                {
                    Parent: VariableDeclaratorSyntax { Parent.Parent: FieldDeclarationSyntax }
                }
                or EqualsValueClauseSyntax { Parent: PropertyDeclarationSyntax }
                or PrimaryConstructorBaseTypeSyntax;

    static bool IsText(ITypeSymbol? type) => type?.SpecialType == SpecialType.System_String;

    static ISymbol Original(ISymbol symbol) =>
        symbol is IMethodSymbol { AssociatedSymbol: IPropertySymbol property }
            ? property.OriginalDefinition
            : symbol.OriginalDefinition;

    void Index(IOperation operation)
    {
        switch (operation)
        {
            case IArgumentOperation { Parameter: { } parameter } argument:
                Flow(parameter, argument.Value);
                break;
            case ISimpleAssignmentOperation assignment:
                if (SymbolOf(assignment.Target) is { } target)
                    Flow(target, assignment.Value);
                break;
            case IVariableDeclaratorOperation { Initializer: { } initializer } variable:
                Flow(variable.Symbol, initializer.Value);
                break;
            case IFieldInitializerOperation initializer:
                foreach (var field in initializer.InitializedFields)
                    Flow(field, initializer.Value);
                break;
            case IPropertyInitializerOperation initializer:
                foreach (var property in initializer.InitializedProperties)
                    Flow(property, initializer.Value);
                break;
            case IReturnOperation { ReturnedValue: { } value }
                when FunctionOf(operation)
                    is { } function
                        and not IMethodSymbol { MethodKind: MethodKind.AnonymousFunction }:
                Flow(function, value);
                break;
        }
    }

    void Flow(ISymbol target, IOperation value)
    {
        target = Original(target);
        if (!IsText(value.Type) && value.ConstantValue is not { HasValue: true, Value: string })
            return;
        if (!_valuesOf.TryGetValue(target, out var values))
            _valuesOf[target] = values = [];
        values.Add(value);
        if (target.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == nameof(SpriteNameAttribute)))
            _seeds.Add(target);
    }

    static ISymbol? SymbolOf(IOperation reference) =>
        reference switch
        {
            IParameterReferenceOperation parameter => parameter.Parameter,
            ILocalReferenceOperation local => local.Local,
            IFieldReferenceOperation field => field.Field,
            IPropertyReferenceOperation property => property.Property,
            _ => null,
        };

    static ISymbol? FunctionOf(IOperation operation)
    {
        for (var parent = operation.Parent; parent != null; parent = parent.Parent)
            switch (parent)
            {
                case IAnonymousFunctionOperation function:
                    return function.Symbol;
                case ILocalFunctionOperation function:
                    return function.Symbol;
                case IMethodBodyOperation or IConstructorBodyOperation:
                    return parent.SemanticModel?.GetDeclaredSymbol(parent.Syntax);
                case IBlockOperation { Parent: null } block:
                    return block.SemanticModel?.GetDeclaredSymbol(block.Syntax.Parent!);
            }
        return null;
    }

    void RelateToWhatItImplements(IMethodSymbol method)
    {
        var implemented = method
            .ContainingType.AllInterfaces.SelectMany(type => type.GetMembers().OfType<IMethodSymbol>())
            .Where(member =>
                SymbolEqualityComparer.Default.Equals(
                    method.ContainingType.FindImplementationForInterfaceMember(member),
                    method
                )
            );
        foreach (var other in implemented.Append(method.OverriddenMethod).OfType<IMethodSymbol>())
        {
            Relate(method, other);
            foreach (var (mine, theirs) in method.Parameters.Zip(other.Parameters))
                Relate(mine, theirs);
        }
    }

    void Relate(ISymbol one, ISymbol other)
    {
        (one, other) = (Original(one), Original(other));
        var group = (_alike.GetValueOrDefault(one) ?? [one])
            .Union(_alike.GetValueOrDefault(other) ?? [other], SymbolEqualityComparer.Default)
            .ToList();
        foreach (var member in group)
            _alike[member] = group;
    }

    /// <summary>The texts that a value may be: written down, or taken from a symbol of the game's.</summary>
    IEnumerable<Source> SourcesOf(IOperation value)
    {
        if (value.ConstantValue is { HasValue: true, Value: var constant })
            return constant is string name ? [new Source(value.Syntax.GetLocation(), name, null)] : [];
        return value switch
        {
            IConversionOperation conversion => SourcesOf(conversion.Operand),
            ICoalesceOperation coalesce => [.. SourcesOf(coalesce.Value), .. SourcesOf(coalesce.WhenNull)],
            IConditionalOperation { WhenFalse: { } whenFalse } conditional =>
            [
                .. SourcesOf(conditional.WhenTrue),
                .. SourcesOf(whenFalse),
            ],
            ISwitchExpressionOperation choice => choice.Arms.SelectMany(arm => SourcesOf(arm.Value)),
            IInvocationOperation call when IsText(call.Type) => [new Source(null, null, Original(call.TargetMethod))],
            _ when IsText(value.Type) && SymbolOf(value) is { } symbol => [new Source(null, null, Original(symbol))],
            _ => [],
        };
    }

    /// <summary>A text written at a place, or a symbol that holds texts.</summary>
    readonly record struct Source(Location? Place, string? Name, ISymbol? Symbol);
}
