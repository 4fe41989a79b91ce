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

    public static Task Start() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    private static void CompileAll()
    {
        Assembly[] assemblies = [typeof(App).Assembly, typeof(GameContent).Assembly, typeof(SceneNames).Assembly];
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        foreach (var type in types.Where(IsSafeToCompile).Concat(CollectionsOfValues(types)))
        {
            foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                {
                    // Until it has an entry point of its own, a method that is reached only through its type's table of
                    // virtual methods, as a sequence's steps are, is left for its first call.
                    method.MethodHandle.GetFunctionPointer();
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }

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
