using System.Reflection;
using System.Runtime.CompilerServices;
using Sixfold.Game;
using Sixfold.Scenes;

namespace Sixfold.Desktop;

/// <summary>
/// Has the runtime compile the game on a spare core while the logo shows. Left to its first use, the code of a first step or a
/// first blow would hold up that frame.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>How far calls are followed into the libraries. Their own code is compiled ahead; their generics are not.</summary>
    private const int DepthInLibraries = 8;

    public static Task Start() =>
        Task.Factory.StartNew(() => Log.Guard(CompileAll, "compiling ahead"), TaskCreationOptions.LongRunning);

    private static void CompileAll()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Assembly[] assemblies = [typeof(App).Assembly, typeof(GameContent).Assembly, typeof(SceneNames).Assembly];
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var ours = (from type in types.Select(SharedForm).OfType<Type>().Where(IsSafeToCompile).Concat(CollectionsOfValues(types))
                    from method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything))
                    let form = method.IsGenericMethodDefinition ? SharedForm((MethodInfo)method) : method
                    where form is { IsAbstract: false, ContainsGenericParameters: false }
                    select form).ToList();
        ours.ForEach(Compile);

        // Then the generics that this code uses with value types, and those that they use in turn.
        var seen = new HashSet<(RuntimeMethodHandle, RuntimeTypeHandle)>();
        var callers = ours;
        for (var depth = 0; depth < DepthInLibraries && callers.Count > 0; depth++)
        {
            callers = [.. from caller in callers
                          from called in Instantiations.CalledBy(caller)
                          where IsSafeToCompile(called.DeclaringType!)
                              && seen.Add((called.MethodHandle, called.DeclaringType!.TypeHandle))
                          select called];
            callers.ForEach(Compile);
        }

        Log.Info($"Compiled ahead: {ours.Count + seen.Count} methods in {clock.Elapsed.TotalSeconds:0.0} s");
    }

    /// <summary>
    /// A generic's code for reference types, which all of them share and which its first use would otherwise compile. Null
    /// where a constraint rules out a plain object.
    /// </summary>
    private static Type? SharedForm(Type type) =>
        !type.IsGenericTypeDefinition ? type : Share(() => type.MakeGenericType(Objects(type.GetGenericArguments())));

    private static MethodInfo? SharedForm(MethodInfo method) =>
        Share(() => method.MakeGenericMethod(Objects(method.GetGenericArguments())));

    private static Type[] Objects(Type[] parameters) => [.. parameters.Select(_ => typeof(object))];

    private static T? Share<T>(Func<T> make)
        where T : class
    {
        try
        {
            return make();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    internal static void Compile(MethodBase method)
    {
        // A call into a native library loads the library, and some are there on one platform only.
        if (method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
        {
            return;
        }

        // Until it has an entry point of its own, a method that is reached only through its type's table of virtual
        // methods, as a sequence's steps are, is left for its first call.
        method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. Instantiation(method).Select(type => type.TypeHandle)]);
    }

    /// <summary>The type arguments of the method's type followed by its own.</summary>
    private static IEnumerable<Type> Instantiation(MethodBase method) =>
        (method.DeclaringType is { IsConstructedGenericType: true } type ? type.GenericTypeArguments : [])
        .Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

    /// <summary>
    /// The lists, sets and tables of keys, points or records that the game keeps in its fields. Each has code of its own,
    /// which is not shared with those of objects, and would otherwise be compiled in the frame that first uses it.
    /// </summary>
    private static IEnumerable<Type> CollectionsOfValues(List<Type> types) =>
        (from type in types
         from field in type.GetFields(Everything)
         let held = field.FieldType
         where held.IsConstructedGenericType && !held.ContainsGenericParameters && held.Namespace == "System.Collections.Generic"
             && held.GenericTypeArguments.Any(argument => argument.IsValueType)
         select held).Distinct();

    /// <summary>Compiling a method may run an explicit static constructor, which must not happen on this thread.</summary>
    private static bool IsSafeToCompile(Type type) => !type.IsSubclassOf(typeof(Delegate))
        && (type.TypeInitializer is null || type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit));
}
