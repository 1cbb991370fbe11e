using System.Reflection;
using System.Runtime.CompilerServices;
using Tollbrink.Content;

namespace Tollbrink.Desktop.Hosting;

/// <summary>Compiles the windows' code on a spare core, so that the frame in which one first opens does not have to.</summary>
public static class EarlyCompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // A window calls on the engine and the rules anywhere, but on the content only for its pictures.
    static readonly string[] ContentOfWindows =
        ["Tollbrink.Content.Pictures", "Tollbrink.Content.Fishes", "Tollbrink.Content.Chests", "Tollbrink.Content.Packs"];

    public static Task Begin() => Task.Factory.StartNew(Compile, TaskCreationOptions.LongRunning);

    static void Compile()
    {
        var types = typeof(App).Assembly.GetTypes()
            .Concat(typeof(GameEntry).Assembly.GetTypes())
            .Concat(typeof(ShippedContent).Assembly.GetTypes().Where(type => ContentOfWindows.Any(type.IsIn)));
        var methods =
            from type in types
            where !type.IsSubclassOf(typeof(Delegate)) && !type.ContainsGenericParameters
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters && !IsRecordChore(method)
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    static bool IsIn(this Type type, string space) => type.Namespace?.StartsWith(space, StringComparison.Ordinal) == true;

    static bool IsRecordChore(MethodBase method) => method.Name is "ToString" or "PrintMembers" or "Equals" or "GetHashCode";
}
