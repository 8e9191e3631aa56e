using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;

namespace Tessera.Pusher.Desktop.Launch;

/// <summary>Reads a method's body for the methods that it calls, creates or takes as delegates.</summary>
internal static class CalledMethods
{
    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    static CalledMethods()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            ushort value = (ushort)code.Value;
            if (value < 0x100)
                OneByte[value] = code;
            else if (value >> 8 == 0xFE)
                TwoByte[value & 0xFF] = code;
        }
    }

    /// <summary>Those that have all their type arguments, and a body; none if the method has no body.</summary>
    public static List<MethodBase> Of(MethodBase method)
    {
        List<MethodBase> found = [];
        try
        {
            if (method.GetMethodBody()?.GetILAsByteArray() is { } body)
                Read(method, body, found);
        }
        catch (Exception)
        {
            // A body that cannot be read is compiled when it is first called, as it would be anyway.
        }

        return found;
    }

    private static void Read(MethodBase method, byte[] body, List<MethodBase> found)
    {
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < body.Length;)
        {
            var code = body[at] == 0xFE ? TwoByte[body[at + 1]] : OneByte[body[at]];
            at += Math.Max(code.Size, 1);
            if (code.OperandType == OperandType.InlineMethod &&
                method.Module.ResolveMethod(BinaryPrimitives.ReadInt32LittleEndian(body.AsSpan(at)), typeArguments,
                    methodArguments) is { IsAbstract: false, ContainsGenericParameters: false } called)
            {
                found.Add(called);
            }

            at += OperandSize(code.OperandType, body, at);
        }
    }

    private static int OperandSize(OperandType operand, byte[] body, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BinaryPrimitives.ReadInt32LittleEndian(body.AsSpan(at)),
        _ => 4,
    };
}
