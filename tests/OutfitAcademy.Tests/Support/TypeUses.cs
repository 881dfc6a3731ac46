/*
 * Finds which types an assembly's types depend on by walking reflection metadata and then decoding
 * the IL of each method body. The Of overload for one type drives the work and passes its local
 * Add function to the helpers, so every find goes through Named and lands in one list. AddBody
 * steps through the instructions and hands each resolved token to AddMember. The same pair can
 * appear many times, and a type can be listed as using itself, so callers must filter.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace OutfitAcademy.Tests.Support;

/// <summary>One type's use of another, and where in the user it was found.</summary>
public sealed record TypeUse(Type User, Type Used, string Where);

/// <summary>
/// Every type an assembly's types use: their base types and interfaces, attributes, fields, events,
/// method signatures and locals, and each type, field and method the code of their methods names.
/// The code is read because a call or a <c>new</c> inside a method body shows in no signature.
/// </summary>
public static class TypeUses
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, so a member is reported for the type that declares
    /// it and not again for each subclass.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit opcode value. Two-byte opcodes carry 0xFE in the high byte, so
    /// ceq (FE 01) sits under -511.
    /// </summary>
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static IEnumerable<TypeUse> Of(Assembly assembly) => assembly.GetTypes().SelectMany(Of);

    public static IEnumerable<TypeUse> Of(Type user)
    {
        var uses = new List<TypeUse>();
        // Accepts null because Named yields nothing for it, as with the base type of an interface
        // or of object.
        void Add(Type? used, string where)
        {
            foreach (var named in Named(used))
                uses.Add(new TypeUse(user, named, where));
        }

        Add(user.BaseType, "base type");
        // GetInterfaces also returns inherited interfaces, so unlike members these are repeated
        // for subclasses.
        foreach (var contract in user.GetInterfaces())
            Add(contract, "interface");
        AddAttributes(user.CustomAttributes, "attribute", Add);
        foreach (var field in user.GetFields(Declared))
        {
            Add(field.FieldType, $"field {field.Name}");
            AddAttributes(field.CustomAttributes, $"attribute of {field.Name}", Add);
        }
        foreach (var evt in user.GetEvents(Declared))
            Add(evt.EventHandlerType, $"event {evt.Name}");
        foreach (var property in user.GetProperties(Declared))
        {
            Add(property.PropertyType, $"property {property.Name}");
            AddAttributes(property.CustomAttributes, $"attribute of {property.Name}", Add);
        }
        // GetMethods leaves constructors out, hence the Concat. Property and event accessors are
        // methods too, so their bodies are read here.
        foreach (var method in user.GetMethods(Declared).Cast<MethodBase>().Concat(user.GetConstructors(Declared)))
        {
            if (method is MethodInfo info)
                Add(info.ReturnType, $"{method.Name} returns");
            foreach (var parameter in method.GetParameters())
                Add(parameter.ParameterType, $"{method.Name} takes");
            AddAttributes(method.CustomAttributes, $"attribute of {method.Name}", Add);
            AddBody(method, Add);
        }
        return uses;
    }

    static void AddAttributes(IEnumerable<CustomAttributeData> attributes, string where, Action<Type?, string> add)
    {
        foreach (var attribute in attributes)
        {
            add(attribute.AttributeType, where);
            // A typeof argument arrives as a Type value, whether it is positional or named.
            foreach (var argument in attribute.ConstructorArguments.Concat(attribute.NamedArguments.Select(n => n.TypedValue)))
                if (argument.Value is Type named)
                    add(named, where);
        }
    }

    static void AddBody(MethodBase method, Action<Type?, string> add)
    {
        // Abstract and extern methods have no IL body.
        var body = method.GetMethodBody();
        if (body is null)
            return;
        foreach (var local in body.LocalVariables)
            add(local.LocalType, $"a local of {method.Name}");
        var code = body.GetILAsByteArray() ?? [];
        // Tokens in generic code may refer to type parameters, and ResolveMember needs these
        // arguments to resolve them. Named later drops the bare parameters.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The loop has no step of its own: each pass must move past exactly one opcode and its
        // operand, or operand bytes would be read as opcodes.
        for (var at = 0; at < code.Length;)
        {
            short value = code[at++];
            // 0xFE announces a two-byte opcode. The cast wraps to the same negative number the
            // table uses as its key.
            if (value == 0xFE)
                value = (short)(0xFE00 | code[at++]);
            var opCode = OpCodesByValue[value];
            if (opCode.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok)
            {
                // The operand is a four-byte metadata token. Reading it leaves the position
                // unchanged, so OperandSize below still starts at the operand.
                var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                AddMember(member, $"the code of {method.Name}", add);
            }
            at += OperandSize(opCode, code, at);
        }
    }

    static void AddMember(MemberInfo? member, string where, Action<Type?, string> add)
    {
        switch (member)
        {
            case Type type:
                add(type, where);
                break;
            case FieldInfo field:
                add(field.DeclaringType, where);
                add(field.FieldType, where);
                break;
            case MethodBase called:
                add(called.DeclaringType, where);
                if (called is MethodInfo info)
                {
                    add(info.ReturnType, where);
                    // A call such as Create<Foo>() may show Foo in neither its parameters nor its
                    // return type, so type arguments are added separately.
                    if (info.IsGenericMethod)
                        foreach (var argument in info.GetGenericArguments())
                            add(argument, where);
                }
                foreach (var parameter in called.GetParameters())
                    add(parameter.ParameterType, where);
                break;
        }
    }

    /// <summary>
    /// Expects the position of the operand, not of the opcode. A switch stores a count and then one
    /// four-byte offset per target, so three targets take 4 + 4 * 3 = 16 bytes. The default covers
    /// tokens, long branches, 32-bit integers and 32-bit floats.
    /// </summary>
    static int OperandSize(OpCode opCode, byte[] code, int at) => opCode.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    /// <summary>The named types a type is made of: an array's element, a generic type and its arguments.</summary>
    static IEnumerable<Type> Named(Type? type)
    {
        if (type is null || type.IsGenericParameter)
            yield break;
        // Covers arrays, by-ref types and pointers. The recursion peels one layer at a time, so a
        // ref int[] ends as int.
        if (type.HasElementType)
        {
            foreach (var inner in Named(type.GetElementType()))
                yield return inner;
            yield break;
        }
        // Dictionary<string, List<int>> yields Dictionary<,>, string, List<> and int, so uses
        // compare equal whatever the type arguments.
        if (type.IsConstructedGenericType)
        {
            yield return type.GetGenericTypeDefinition();
            foreach (var argument in type.GetGenericArguments())
                foreach (var inner in Named(argument))
                    yield return inner;
            yield break;
        }
        yield return type;
    }
}
