using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tollbrink.Content;

namespace Tollbrink.Desktop.Hosting;

/// <summary>Compiles the windows' code on a spare core, so that the frame in which one first opens does not have to.</summary>
/// <remarks>
/// Each generic method or type is compiled anew for the value types it is used with, and no reflection lists those uses: they are
/// read from the calls in the code itself, and followed a few calls deep into the generic code they reach.
/// </remarks>
public static class EarlyCompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Deep enough for a collection's growing or an awaited task's state box, shallow enough to stay clear of whole libraries.
    const int CallsFollowed = 3;

    // A window calls on the engine and the rules anywhere, but on the content only for its pictures.
    static readonly string[] ContentOfWindows =
        ["Tollbrink.Content.Pictures", "Tollbrink.Content.Fishes", "Tollbrink.Content.Chests", "Tollbrink.Content.Packs"];

    static readonly Assembly[] Ours = [typeof(App).Assembly, typeof(GameEntry).Assembly, typeof(ShippedContent).Assembly];

    /// <summary>Starts compiling. A failure is logged, as play goes on without what was left uncompiled.</summary>
    public static Task Begin() => Task.Factory.StartNew(() => Log.Guard(Compile), TaskCreationOptions.LongRunning);

    static void Compile()
    {
        var types = typeof(App).Assembly.GetTypes()
            .Concat(typeof(GameEntry).Assembly.GetTypes())
            .Concat(typeof(ShippedContent).Assembly.GetTypes().Where(type => ContentOfWindows.Any(type.IsIn)))
            .Where(type => !type.IsSubclassOf(typeof(Delegate)) && !type.ContainsGenericParameters)
            .ToList();
        var methods = types.SelectMany(OwnMethods).Concat(types.SelectMany(GenericAncestors).SelectMany(OwnMethods)).ToList();
        foreach (var method in methods)
            Prepare(method);

        var reached = new Dictionary<(RuntimeMethodHandle, RuntimeTypeHandle), int>();
        var initialised = new HashSet<Type>();
        foreach (var method in methods)
            Follow(method, CallsFollowed, reached, initialised);
    }

    static IEnumerable<MethodBase> OwnMethods(Type type) =>
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where !method.IsAbstract && !method.ContainsGenericParameters && !IsRecordChore(method)
        select method;

    /// <summary>The generic classes that a class is built on, with its own type arguments, which its own methods do not include.</summary>
    static IEnumerable<Type> GenericAncestors(Type type)
    {
        for (var ancestor = type.BaseType; ancestor is { IsConstructedGenericType: true }; ancestor = ancestor.BaseType)
            yield return ancestor;
    }

    /// <summary>Compiles the generic code that a method calls or creates, with the type arguments it is called with.</summary>
    static void Follow(
        MethodBase caller, int depth, Dictionary<(RuntimeMethodHandle, RuntimeTypeHandle), int> reached, HashSet<Type> initialised)
    {
        foreach (var callee in CodeCalls.GenericInstantiations(caller))
        {
            // What was met deeper down is followed again from here, where more of its calls are in reach.
            var type = callee.DeclaringType!;
            ref var depthLeft = ref CollectionsMarshal.GetValueRefOrAddDefault(reached, (callee.MethodHandle, type.TypeHandle), out var met);
            if (met && depthLeft >= depth)
                continue;

            depthLeft = depth;
            if (!met)
                Prepare(callee);
            if (initialised.Add(type) && type.TypeInitializer is { } initialiser)
                Prepare(initialiser);
            if (!met && callee is ConstructorInfo && IsOurs(type))
            {
                // What is made with our types is mostly called through its interfaces, which the calls do not name.
                foreach (var method in type.GetMethods(Declared).Where(method => method.IsVirtual && !method.IsAbstract))
                    Prepare(method);
            }

            if (depth > 1)
                Follow(callee, depth - 1, reached, initialised);
        }
    }

    static void Prepare(MethodBase method)
    {
        try
        {
            // A virtual method that nothing has called yet lacks the entry point that compiling would fill. Code that is shared
            // between type arguments has none of its own, and is compiled when first called.
            if (method.IsVirtual && !IsShared(method))
                _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, Instantiation(method));
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or NotSupportedException
                                            or TypeLoadException or BadImageFormatException)
        {
            // Left to be compiled when it is first called, as it would be anyway.
        }
    }

    /// <summary>Whether a type is ours, or made with one of ours.</summary>
    static bool IsOurs(Type type) =>
        Ours.Contains(type.Assembly) || (type.IsConstructedGenericType && type.GetGenericArguments().Any(IsOurs));

    static bool IsShared(MethodBase method) =>
        (method.DeclaringType?.IsConstructedGenericType == true && method.DeclaringType.GetGenericArguments().Any(type => !type.IsValueType))
        || (method.IsGenericMethod && method.GetGenericArguments().Any(type => !type.IsValueType));

    static RuntimeTypeHandle[]? Instantiation(MethodBase method)
    {
        var ofType = method.DeclaringType?.IsConstructedGenericType == true ? method.DeclaringType.GetGenericArguments() : [];
        var ofMethod = method.IsGenericMethod ? method.GetGenericArguments() : [];
        return ofType.Length + ofMethod.Length == 0 ? null : [.. ofType.Concat(ofMethod).Select(type => type.TypeHandle)];
    }

    static bool IsIn(this Type type, string space) => type.Namespace?.StartsWith(space, StringComparison.Ordinal) == true;

    static bool IsRecordChore(MethodBase method) => method.Name is "ToString" or "PrintMembers" or "Equals" or "GetHashCode";
}
