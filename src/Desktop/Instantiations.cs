using System.Reflection;
using System.Reflection.Emit;

namespace Sixfold.Desktop;

/// <summary>
/// The generic methods that a method's code calls with value types, such as a list of points or a query over numbers. Each
/// has machine code of its own, which the libraries do not ship and which is otherwise compiled in the frame that first
/// calls it.
/// </summary>
internal static class Instantiations
{
    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    static Instantiations()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            (value >> 8 == 0xfe ? TwoByte : OneByte)[value & 0xff] = code;
        }
    }

    /// <summary>
    /// What the method calls, creates or takes the address of that needs code of its own. Creating an object of such a type
    /// also brings in the rest of its methods, since those are reached through its table of virtual methods.
    /// </summary>
    public static IEnumerable<MethodBase> CalledBy(MethodBase method) =>
        from called in Callees(method)
        from each in called is ConstructorInfo && HasCodeOfItsOwn(called) ? MethodsOf(called.DeclaringType!) : [called]
        where HasCodeOfItsOwn(each)
        select each;

    /// <summary>Every method that the method's code names, resolved in the method's own generic context.</summary>
    private static IEnumerable<MethodBase> Callees(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
        {
            yield break;
        }

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (var token in MethodTokens(code))
        {
            if (Resolve(method.Module, token, typeArguments, methodArguments) is { } called)
            {
                yield return called;
            }
        }
    }

    /// <summary>A type's methods and those it inherits from its generic bases, but for its generic methods.</summary>
    private static IEnumerable<MethodBase> MethodsOf(Type type)
    {
        const BindingFlags declared =
            BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
        for (var each = type; each is { IsConstructedGenericType: true }; each = each.BaseType)
        {
            foreach (var method in each.GetMethods(declared).Concat<MethodBase>(each.GetConstructors(declared)))
            {
                yield return method;
            }
        }
    }

    /// <summary>A closed generic over a value type: code shared by reference types does not serve it.</summary>
    private static bool HasCodeOfItsOwn(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && ((method.IsGenericMethod && method.GetGenericArguments().Any(IsValueType))
            || (method.DeclaringType is { IsConstructedGenericType: true } type && type.GenericTypeArguments.Any(IsValueType)));

    private static bool IsValueType(Type type) => type.IsValueType && !type.IsGenericParameter;

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException
            or FileNotFoundException or MissingMethodException)
        {
            return null; // a method of a library that this platform does not load
        }
    }

    /// <summary>The operands of every call, object creation and function pointer in a method's code.</summary>
    private static IEnumerable<int> MethodTokens(byte[] code)
    {
        for (var at = 0; at < code.Length;)
        {
            var opCode = code[at] == 0xfe && at + 1 < code.Length ? TwoByte[code[++at]] : OneByte[code[at]];
            at++;
            if (opCode.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                yield return BitConverter.ToInt32(code, at);
            }

            at += opCode.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch when at + 4 <= code.Length => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }
    }
}
