using System.Collections;
using System.Reflection;

namespace Sixfold.Playtest;

/// <summary>The whole game under the headless host, in the state of a program that has just been launched.</summary>
public class HeadlessGame : HeadlessHost
{
    /// <summary>The game's class-wide fields with the values that they start with.</summary>
    private static readonly List<(FieldInfo Field, object? Value)> LaunchState =
    [
        .. from type in Assembly.Load("Sixfold.Game").GetTypes()
           where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where !field.IsLiteral
           select (field, Copier.CopyData(field.GetValue(null))),
    ];

    public HeadlessGame(int seed = 1, string? dataFolder = null, int width = 1280, int height = 720)
        : base(seed, dataFolder, width, height) => Launch();

    /// <summary>Ends the program and starts it again on the same data folder, with no scene open yet.</summary>
    public void Relaunch(int seed = 1)
    {
        App.Stop();
        App.Start(DataFolder, seed);
        Launch();
    }

    private static void Launch()
    {
        foreach (var (field, value) in LaunchState)
        {
            if (!field.IsInitOnly)
            {
                field.SetValue(null, Copier.CopyData(value));
            }
            else if (value is IEnumerable items && !items.GetEnumerator().MoveNext())
            {
                field.FieldType.GetMethod("Clear", [])?.Invoke(field.GetValue(null), null);
            }
        }

        GameContent.Register();
    }
}
