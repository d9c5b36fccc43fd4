/*
 * Builds the edges of a type dependency graph from a compiled assembly with Mono.Cecil. Read walks
 * the module's types, Referenced streams the type references in each declaration and, through
 * InMethod and Operand, in its method bodies, and Resolve turns each reference into a definition
 * or null. Both ends of an edge are lifted to their outermost type before it is stored, so what a
 * closure uses counts for the class around it.
 */
using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Gridwarden.Tests.Architecture;

/// <summary>
/// Which game type uses which, read from the compiled game: base types, interfaces, fields, signatures,
/// attributes, locals and every type, method and field a method body names.
/// </summary>
public static class TypeUses
{
    /// <summary>Every (user, used) pair of game types, named by full name, for types in the game's own namespaces.</summary>
    public static HashSet<(TypeDefinition User, TypeDefinition Used)> Read(string assemblyPath)
    {
        using var module = ModuleDefinition.ReadModule(assemblyPath);
        var uses = new HashSet<(TypeDefinition, TypeDefinition)>();
        foreach (var type in module.GetTypes())
        {
            // GetTypes also returns nested types, so several types can share one user, and the set
            // merges their repeated pairs.
            var user = Outermost(type);
            // The module test drops framework and package types; the comparison with user drops a
            // type's use of itself or of its own nested types.
            foreach (var used in Referenced(type))
                if (Resolve(used) is { } definition && definition.Module == module && Outermost(definition) != user)
                    uses.Add((user, Outermost(definition)));
        }
        return uses;
    }

    /// <summary>A nested type (a closure, a state machine, a helper class) belongs to the type it sits in.</summary>
    public static TypeDefinition Outermost(TypeDefinition type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        return type;
    }

    /// <summary>
    /// Peels arrays, by-refs and pointers down to their element, so Enemy[] becomes Enemy. A
    /// generic instance is a TypeSpecification too, so the loop stops there and its open type is
    /// taken afterwards; its arguments arrive separately through Expand.
    /// </summary>
    private static TypeDefinition? Resolve(TypeReference type)
    {
        while (type is TypeSpecification spec && type is not GenericInstanceType) type = spec.ElementType;
        if (type is GenericParameter) return null;
        if (type is GenericInstanceType generic) type = generic.ElementType;
        // A missing type gives null and an assembly that cannot be found throws; both end as null,
        // which Read skips.
        try { return type.Resolve(); }
        catch (AssemblyResolutionException) { return null; }
    }

    private static IEnumerable<TypeReference> Referenced(TypeDefinition type)
    {
        if (type.BaseType != null) foreach (var t in Expand(type.BaseType)) yield return t;
        foreach (var i in type.Interfaces) foreach (var t in Expand(i.InterfaceType)) yield return t;
        foreach (var a in type.CustomAttributes) yield return a.AttributeType;
        foreach (var field in type.Fields) foreach (var t in Expand(field.FieldType)) yield return t;
        foreach (var property in type.Properties) foreach (var t in Expand(property.PropertyType)) yield return t;
        foreach (var method in type.Methods)
            foreach (var t in InMethod(method)) yield return t;
    }

    private static IEnumerable<TypeReference> InMethod(MethodDefinition method)
    {
        foreach (var t in Signature(method)) yield return t;
        foreach (var a in method.CustomAttributes) yield return a.AttributeType;
        // Abstract and interface methods have no instructions to walk.
        if (!method.HasBody) yield break;
        foreach (var local in method.Body.Variables) foreach (var t in Expand(local.VariableType)) yield return t;
        foreach (var instruction in method.Body.Instructions)
            foreach (var t in Operand(instruction)) yield return t;
    }

    /// <summary>
    /// A call names more than its target: FindAll&lt;Enemy&gt;() mentions Enemy only as a generic
    /// argument. Operands such as numbers, strings and branch targets name no type.
    /// </summary>
    private static IEnumerable<TypeReference> Operand(Instruction instruction) => instruction.Operand switch
    {
        TypeReference type => Expand(type),
        MethodReference called => Expand(called.DeclaringType).Concat(Signature(called)).Concat(GenericArguments(called)),
        FieldReference field => Expand(field.DeclaringType).Concat(Expand(field.FieldType)),
        _ => Enumerable.Empty<TypeReference>(),
    };

    private static IEnumerable<TypeReference> Signature(MethodReference method) =>
        Expand(method.ReturnType).Concat(method.Parameters.SelectMany(p => Expand(p.ParameterType)));

    private static IEnumerable<TypeReference> GenericArguments(MethodReference method) =>
        method is GenericInstanceMethod generic ? generic.GenericArguments.SelectMany(Expand) : Enumerable.Empty<TypeReference>();

    // A generic type names its arguments too: List<Enemy> uses Enemy.
    private static IEnumerable<TypeReference> Expand(TypeReference type)
    {
        // The whole type comes first, then its parts: List<Enemy[]> yields List<Enemy[]>, Enemy[]
        // and Enemy. The repeats are harmless, because Read collects into a set.
        yield return type;
        if (type is GenericInstanceType generic)
            foreach (var argument in generic.GenericArguments)
                foreach (var t in Expand(argument)) yield return t;
        else if (type is TypeSpecification spec)
            foreach (var t in Expand(spec.ElementType)) yield return t;
    }
}
