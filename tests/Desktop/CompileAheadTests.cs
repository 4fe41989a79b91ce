/*
 * Checks which generic instantiations are found for compiling ahead, that a missing native library
 * does not stop the precompiler, and how the collector treats young objects and those of a new
 * scene. UsesShelves and Absent serve as subjects, handed over by reflection.
 */
using System.Reflection;
using Sixfold.Desktop;

namespace Sixfold.Tests;

/// <summary>What the program does ahead, so that no frame of a fight waits for the compiler or for the collector.</summary>
public class CompileAheadTests
{
    [Fact]
    public void TheGenericsThatCodeUsesWithValueTypesAreFoundWithTheMethodsTheirObjectsReachOnlyThroughTheirTables()
    {
        var found = Instantiations.CalledBy(typeof(CompileAheadTests).GetMethod(nameof(UsesShelves), BindingFlags.NonPublic | BindingFlags.Static)!)
            .Select(method => $"{method.DeclaringType!.Name}<{string.Join(',', method.DeclaringType.GenericTypeArguments.Select(type => type.Name))}>"
                + $".{method.Name}<{string.Join(',', method.IsGenericMethod ? method.GetGenericArguments().Select(type => type.Name) : [])}>")
            .Order(StringComparer.Ordinal)
            .Distinct();

        // The string versions of Shelf and Pick are absent, since only instantiations over value
        // types are wanted. Take is listed although UsesShelves never calls it: making a
        // Shelf<int> is enough to reach it.
        Assert.Equal(
            [
                "CompileAheadTests<>.Pick<Double>",
                "Shelf`1<Int32>..ctor<>",
                "Shelf`1<Int32>.Put<>",
                "Shelf`1<Int32>.Take<>",
            ],
            found);
    }

    /// <summary>
    /// There is no assertion: the test passes if Compile returns without throwing.
    /// </summary>
    [Fact]
    public void ACallIntoALibraryThatThisPlatformLacksIsLeftForItsFirstUse() =>
        Precompiler.Compile(typeof(CompileAheadTests).GetMethod(nameof(Absent), BindingFlags.NonPublic | BindingFlags.Static)!);

    /// <summary>
    /// Storing each array in a static field keeps the allocation from being optimised away.
    /// </summary>
    private static object? made;

    [Fact]
    public void TheYoungGenerationIsCollectedEveryFewMegabytes()
    {
        var before = GC.CollectionCount(0);
        // This allocates some 24 MB, so the six collections asked for below mean one for about
        // every 4 MB at the least.
        for (var i = 0; i < 24 * 1024; i++)
        {
            made = new byte[1000];
        }

        Assert.InRange(GC.CollectionCount(0) - before, 6, int.MaxValue);
    }

    [Fact]
    public void WhatANewSceneKeepsIsSettledInTheOldestGenerationAtOnce()
    {
        var kept = new List<object> { new() };

        GameWindow.SettleNewScene();

        // An ordinary collection moves a survivor up by one generation at most, so a single one
        // would not bring a new object this far.
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(kept[0]));
    }

    /// <summary>Fills shelves for others to take from.</summary>
    private static List<object> UsesShelves()
    {
        var numbers = new Shelf<int>();
        numbers.Put(1);
        var words = new Shelf<string>();
        words.Put(Pick("a") + Pick(2.0));
        return [numbers, words];
    }

    private static T Pick<T>(T value) => value;

    [System.Runtime.InteropServices.DllImport("sixfold-nowhere")]
    private static extern void Absent();

    private class Shelf<T>
    {
        private T? item;

        public void Put(T value) => item = value;

        /// <summary>Called by whoever takes the shelf, through the type's table of virtual methods.</summary>
        public virtual T Take() => item!;
    }
}
