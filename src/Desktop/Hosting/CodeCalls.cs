using System.Reflection;
using System.Reflection.Emit;

namespace Tollbrink.Desktop.Hosting;

/// <summary>Reads a method's IL for the methods that it names.</summary>
static class CodeCalls
{
    /// <summary>The methods of generic types, or generic methods, that the code of <paramref name="caller"/> calls, creates or points at.</summary>
    public static IEnumerable<MethodBase> GenericInstantiations(MethodBase caller)
    {
        byte[]? code;
        try
        {
            code = caller.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception failure) when (failure is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            code = null;
        }

        if (code == null)
            yield break;

        var typeArguments = caller.DeclaringType?.IsConstructedGenericType == true ? caller.DeclaringType.GetGenericArguments() : null;
        var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        foreach (var token in MethodTokens(code))
        {
            MethodBase? callee;
            try
            {
                callee = caller.Module.ResolveMethod(token, typeArguments, methodArguments);
            }
            catch (Exception failure) when (failure is ArgumentException or TypeLoadException or MissingMemberException or BadImageFormatException)
            {
                continue;
            }

            if (callee is { IsAbstract: false, ContainsGenericParameters: false, DeclaringType: { } declaring }
                && (callee.IsGenericMethod || declaring.IsConstructedGenericType))
                yield return callee;
        }
    }

    /// <summary>The tokens of the methods that IL names, in calls, creations and function pointers.</summary>
    static IEnumerable<int> MethodTokens(byte[] code)
    {
        for (var at = 0; at < code.Length;)
        {
            var op = code[at] == 0xFE && at + 1 < code.Length ? Op.TwoByte[code[++at]] : Op.OneByte[code[at]];
            at++;
            if (op.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
                yield return BitConverter.ToInt32(code, at);
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch when at + 4 <= code.Length => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    /// <summary>The opcodes by their bytes: one table for those of one byte, and one for those that follow 0xFE.</summary>
    static class Op
    {
        public static readonly OpCode[] OneByte = new OpCode[256], TwoByte = new OpCode[256];

        static Op()
        {
            foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                var op = (OpCode)field.GetValue(null)!;
                (op.Size == 1 ? OneByte : TwoByte)[(ushort)op.Value & 0xFF] = op;
            }
        }
    }
}
