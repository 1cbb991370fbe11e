using System.Reflection;
using System.Runtime.CompilerServices;
using Tollbrink.Content;

namespace Tollbrink.Desktop.Hosting;

/// <summary>Compiles the windows' code on a spare core, so that the frame in which one first opens does not have to.</summary>
public static class EarlyCompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static readonly string[] Namespaces =
        ["Tollbrink.Engine.Ui", "Morvelt", "Tollbrink.Game.Windows", "Tollbrink.Content.Pictures", "Tollbrink.Content.Fishes"];

    public static Task Begin() => Task.Factory.StartNew(Compile, TaskCreationOptions.LongRunning);

    static void Compile()
    {
        var methods =
            from assembly in new[] { typeof(App).Assembly, typeof(GameEntry).Assembly, typeof(ShippedContent).Assembly }
            from type in assembly.GetTypes()
            where Namespaces.Any(name => type.Namespace?.StartsWith(name, StringComparison.Ordinal) == true)
            where !type.IsSubclassOf(typeof(Delegate)) && !type.ContainsGenericParameters
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters && !IsRecordChore(method)
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    static bool IsRecordChore(MethodBase method) => method.Name is "ToString" or "PrintMembers" or "Equals" or "GetHashCode";
}
