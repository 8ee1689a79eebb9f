using Duskward.Engine.Drawing;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Duskward.Tools.Checks;

/// <summary>
/// Every sprite name that the code writes down, however it reaches the lookup: a text flows into a sprite name when it
/// is handed to a member marked <see cref="SpriteNameAttribute"/>, or to a parameter, variable, field, property,
/// record's parameter, named tuple element or method result of the game's that itself flows into one, however many
/// methods deep, also when it is put in lower case on the way. Names that are only put together while the game runs
/// (from a table row, say) are left to the checks of the tables and to the log.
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
        foreach (var (operations, members) in files)
        {
            foreach (var operation in operations)
                Index(operation);
            foreach (var member in members)
                if (member is IMethodSymbol method)
                    RelateToWhatItImplements(method);
                else if (member is INamedTypeSymbol { IsRecord: true } record)
                    RelateToItsProperties(record);
        }
    }

    static (List<IOperation> Operations, List<ISymbol> Members) Read(SemanticModel model)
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
                    .OfType<ISymbol>(),
            ]
        );
    }

    /// <summary>Each text that is used as a sprite's name, where the code writes it, in the order of the files.</summary>
    public IEnumerable<(FileLinePositionSpan Place, string Name)> Names()
    {
        // A slot whose texts are put in lower case on their way to the lookup is followed apart from the same slot
        // whose texts are looked up as they are written.
        HashSet<(ISymbol Slot, bool Lowered)> reached = new(_seeds.Select(seed => (seed, false)), Slots);
        Queue<(ISymbol Slot, bool Lowered)> waiting = new(reached);
        HashSet<(FileLinePositionSpan Place, string Name)> names = [];
        while (waiting.TryDequeue(out var next))
            foreach (var value in _valuesOf.GetValueOrDefault(next.Slot) ?? [])
            foreach (var (place, name, symbol, lowers) in SourcesOf(value))
            {
                var lowered = next.Lowered || lowers;
                if (symbol is null)
                    names.Add((place!.GetLineSpan(), lowered ? name!.ToLowerInvariant() : name!));
                else
                    foreach (var alike in _alike.GetValueOrDefault(symbol) ?? [symbol])
                        if (reached.Add((alike, lowered)))
                            waiting.Enqueue((alike, lowered));
            }
        // An empty text stands for no picture; should it reach the lookup all the same, the log tells.
        return names
            .Where(use => use.Name != "")
            .OrderBy(use => use.Place.Path, StringComparer.Ordinal)
            .ThenBy(use => use.Place.StartLinePosition);
    }

    static readonly IEqualityComparer<(ISymbol Slot, bool Lowered)> Slots = EqualityComparer<(
        ISymbol Slot,
        bool Lowered
    )>.Create(
        (one, other) => SymbolEqualityComparer.Default.Equals(one.Slot, other.Slot) && one.Lowered == other.Lowered,
        slot => HashCode.Combine(SymbolEqualityComparer.Default.GetHashCode(slot.Slot), slot.Lowered)
    );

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
        symbol switch
        {
            IMethodSymbol { AssociatedSymbol: IPropertySymbol property } => property.OriginalDefinition,
            // The definition of a tuple's element is the one of every tuple of as many elements.
            IFieldSymbol { ContainingType.IsTupleType: true } => symbol,
            _ => symbol.OriginalDefinition,
        };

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
            case ITupleOperation tuple
                when NamedElementsOf(tuple.Parent is IConversionOperation to ? to.Type : tuple.Type) is { } elements:
                foreach (var (element, value) in elements.Zip(tuple.Elements))
                    Flow(element, value);
                break;
            case IDeconstructionAssignmentOperation { Target: var into, Value: var whole }:
                TakeApart(into, whole, whole.Type);
                break;
            case IForEachLoopOperation { LoopControlVariable: IDeclarationExpressionOperation into } loop
                when loop.Syntax is ForEachVariableStatementSyntax statement:
                TakeApart(into, null, loop.SemanticModel?.GetForEachStatementInfo(statement).ElementType);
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

    /// <summary>
    /// The elements of a tuple type that names them. Tuples of unnamed elements share theirs with every other tuple of
    /// as many, so a text put in one would seem to come out of all.
    /// </summary>
    static IReadOnlyList<IFieldSymbol>? NamedElementsOf(ITypeSymbol? type) =>
        type is INamedTypeSymbol { IsTupleType: true } tuple
        && tuple.TupleElements.All(element => element.IsExplicitlyNamedTupleElement)
            ? tuple.TupleElements
            : null;

    /// <summary>
    /// Each variable that a tuple is taken apart into holds what that element of the tuple holds: of the tuples that
    /// are written there, or else of every tuple of the type.
    /// </summary>
    void TakeApart(IOperation into, IOperation? whole, ITypeSymbol? type)
    {
        if (
            (into is IDeclarationExpressionOperation declaration ? declaration.Expression : into)
            is not ITupleOperation parts
        )
            return;
        var written = whole is null ? [] : TuplesIn(whole).ToList();
        for (var index = 0; index < parts.Elements.Length; index++)
            if (SymbolOf(parts.Elements[index]) is { } variable)
                if (written.Count > 0)
                    foreach (var tuple in written)
                        Flow(variable, tuple.Elements[index]);
                else if (NamedElementsOf(type) is { } elements)
                    Relate(variable, elements[index]);
    }

    /// <summary>The tuples written out where a value is given, unless it may also be some other tuple.</summary>
    static IEnumerable<ITupleOperation> TuplesIn(IOperation value)
    {
        IEnumerable<IOperation> choices = value switch
        {
            IConversionOperation conversion => [conversion.Operand],
            IConditionalOperation { WhenFalse: { } whenFalse } conditional => [conditional.WhenTrue, whenFalse],
            ISwitchExpressionOperation choice => choice.Arms.Select(arm => arm.Value),
            _ => [],
        };
        if (value is ITupleOperation tuple)
            return [tuple];
        var tuples = choices.Select(choice => TuplesIn(choice).ToList()).ToList();
        return tuples.Count > 0 && tuples.All(found => found.Count > 0) ? tuples.SelectMany(found => found) : [];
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

    /// <summary>A record's positional parameter is the property that it declares, though no code assigns one to the other.</summary>
    void RelateToItsProperties(INamedTypeSymbol record)
    {
        var declared = record.InstanceConstructors.Where(constructor =>
            constructor.DeclaringSyntaxReferences.Any(reference => reference.GetSyntax() is RecordDeclarationSyntax)
        );
        foreach (var parameter in declared.SelectMany(constructor => constructor.Parameters))
            if (record.GetMembers(parameter.Name).OfType<IPropertySymbol>().FirstOrDefault() is { } property)
                Relate(parameter, property);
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
            return constant is string name ? [new Source(value.Syntax.GetLocation(), name, null, false)] : [];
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
            IConditionalAccessOperation access => SourcesOf(access.WhenNotNull),
            // A name that is only put in lower case on its way is still the name, as it is then written.
            IInvocationOperation
            {
                Instance: { } text,
                TargetMethod: { ContainingType.SpecialType: SpecialType.System_String, Name: var method },
            } when method is nameof(string.ToLowerInvariant) or nameof(string.ToLower) => SourcesOf(text)
                .Select(source => source with { Lowers = true }),
            IInvocationOperation call when IsText(call.Type) =>
            [
                new Source(null, null, Original(call.TargetMethod), false),
            ],
            _ when IsText(value.Type) && SymbolOf(value) is { } symbol =>
            [
                new Source(null, null, Original(symbol), false),
            ],
            _ => [],
        };
    }

    /// <summary>A text written at a place, or a symbol that holds texts; either may be put in lower case on its way.</summary>
    readonly record struct Source(Location? Place, string? Name, ISymbol? Symbol, bool Lowers);
}
