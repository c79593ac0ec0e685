using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Marchfield.Desktop;

/// <summary>
/// The generic methods that the game calls with value types, for the game run under the just-in-time compiler (`dotnet run`, the
/// tests): there the first call of each is compiled on the spot, as the framework's images compiled ahead of time hold only the
/// instantiations that are their own. The runtime prepares most of them when asked, though not every method that implements an
/// interface. The player's program, compiled whole ahead of time, needs none of this.
/// </summary>
internal static class Instantiations
{
    // Calls deeper down are mostly the framework's own, and already compiled.
    private const int Depth = 3;

    private enum Calling
    {
        Call = 0x28,
        CallVirtual = 0x6F,
        New = 0x73,
        Pointer = 0xFE06,
        VirtualPointer = 0xFE07,
    }

    /// <summary>What the methods call, and what that calls in turn, each once.</summary>
    public static IEnumerable<MethodBase> CalledBy(IEnumerable<MethodBase> methods)
    {
        HashSet<MethodBase> seen = [];
        var callers = methods.ToList();
        for (var depth = 0; depth < Depth && callers.Count > 0; depth++)
        {
            callers = [.. callers.SelectMany(Callees).Where(NeedsCompiling).Where(seen.Add)];
            foreach (var callee in callers)
            {
                yield return callee;
            }
        }
    }

    /// <summary>The type's generic arguments, then the method's.</summary>
    public static IEnumerable<Type> Arguments(MethodBase method) =>
        method.DeclaringType!.GetGenericArguments().Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

    // With classes alone, an instantiation shares the one body that the image of the generic's own assembly holds.
    private static bool NeedsCompiling(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && Arguments(method).Any(type => type.IsValueType);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.JustInTime)]
    private static IEnumerable<MethodBase> Callees(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var operation = code[at] == 0xFE ? 0xFE00 | code[at + 1] : code[at];
            at += operation > 0xFF ? 2 : 1;
            if (Enum.IsDefined((Calling)operation)
                && method.Module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee)
            {
                yield return callee;
            }

            at += OperandSize(operation, code, at);
        }
    }

    // The lengths of the operands that follow each instruction in the intermediate language.
    private static int OperandSize(int operation, byte[] code, int at) => operation switch
    {
        0x0E or 0x0F or 0x10 or 0x11 or 0x12 or 0x13 or 0x1F or (>= 0x2B and <= 0x37) or 0xDE or 0xFE12 or 0xFE19 => 1,
        >= 0xFE09 and <= 0xFE0E => 2,
        0x21 or 0x23 => 8,
        0x45 => 4 + (4 * BitConverter.ToInt32(code, at)),
        0x20 or 0x22 or 0x27 or 0x28 or 0x29 or (>= 0x38 and <= 0x44) or (>= 0x6F and <= 0x75) or 0x79 or (>= 0x7B and <= 0x81)
            or 0x8C or 0x8D or 0x8F or 0xA3 or 0xA4 or 0xA5 or 0xC2 or 0xC6 or 0xD0 or 0xDD
            or 0xFE06 or 0xFE07 or 0xFE15 or 0xFE16 or 0xFE1C => 4,
        _ => 0,
    };
}
