using System.Reflection;

namespace Zorvex;

/// <summary>Declares signal types given as a list, for installers that declare whole catalogues.</summary>
public static class SignalDeclarations
{
    private static readonly MethodInfo DeclareMethod = typeof(SignalBus).GetMethod(nameof(SignalBus.Declare))!;

    public static void DeclareAll(SignalBus bus, IEnumerable<Type> signalTypes)
    {
        foreach (var type in signalTypes)
        {
            DeclareMethod.MakeGenericMethod(type).Invoke(bus, null);
        }
    }
}
