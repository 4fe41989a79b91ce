/*
 * Follows components through their life by having each Probe write its callbacks to the shared
 * list Calls, which tests compare after running frames or changing scenes. Scenes are given as a
 * build step or registered by name in Catalogue for the Stage to load. Further tests cover the
 * copying of templates, the way back from a scene that fails, and the placing of children under
 * parents.
 */
namespace Sixfold.Tests;

/// <summary>The life of objects and components, copies, and changes of scene.</summary>
public sealed class StageTests : HeadlessHost
{
    /// <summary>
    /// Static, so that each probe reaches it without a reference; the constructor empties it
    /// because xUnit makes a new instance for each test.
    /// </summary>
    private static readonly List<string> Calls = [];

    public StageTests() => Calls.Clear();

    [Fact]
    public void ASceneCreatesEverythingBeforeItStartsAnythingAndDisablesEverythingBeforeItDestroys()
    {
        Open(() =>
        {
            Stage.Add("a", new Probe());
            Stage.Add("b", new Probe());
            Stage.Add("hidden", new Probe()).Object.SetActive(false);
        });
        // The hidden probe is switched off before the build step ends, so it gets no callback here
        // and none when the scene closes.
        Assert.Equal(["create a", "enable a", "create b", "enable b", "start a", "start b"], Calls);

        Calls.Clear();
        Open(() => { });
        // The old scene gets one more update before it is taken down.
        Assert.Equal(["update a", "update b", "disable a", "disable b", "destroy a", "destroy b"], Calls);
    }

    [Fact]
    public void AnInstanceIsCreatedAtOnceStartsLaterAndIsMissingAfterTheFrameOfItsDestruction()
    {
        // The template is not on the Stage, so its own probe logs nothing; both calls come from
        // the copy.
        var instance = Stage.Instantiate(new SceneObject("a").Add<Probe>());
        Assert.Equal(["create a", "enable a"], Calls);

        // Destruction waits for the end of the frame, so the instance still starts and updates
        // once.
        instance.Object.Destroy();
        Assert.True(instance.Exists());
        RunFrames();
        Assert.False(instance.Exists());
        Assert.Equal(["start a", "update a", "disable a", "destroy a"], Calls[2..]);
    }

    [Fact]
    public void ACopyRefersToItsOwnChildrenAndSharesWhatLiesOutside()
    {
        var outside = new SceneObject("outside");
        var template = new SceneObject("a").Add<Probe>();
        var child = new SceneObject("child", template.Object);
        template.Others = [child, outside];
        // The handler captures child, and the copy's handler must be bound to the copied child, or
        // running it would rename the template's.
        template.Handler = () => child.Name = "renamed";

        var copy = Stage.Instantiate(template);
        copy.Handler!();

        Assert.Equal([copy.Transform.Children[0].Object, outside], copy.Others);
        Assert.Equal(("renamed", "child"), (copy.Others[0].Name, child.Name));
    }

    [Fact]
    public void AnUnknownSceneIsLoggedAndAKnownOneLoadsWithProgressKeepingWhatIsKept()
    {
        var kept = Stage.Add(new SceneObject("kept"));
        var other = Stage.Add(new SceneObject("other"));
        Stage.Keep(kept);
        Open("nowhere");
        Assert.Contains("nowhere", Assert.Single(Complaints));
        Assert.True(other.Exists());

        Catalogue.AddResource("thing", () => new object());
        Catalogue.AddScene("next", () => { }, () => ["thing"]);
        var load = Stage.LoadAsync("next");
        RunFrames();
        Assert.Equal(0.5f, load.Progress);
        RunUntil(() => load.IsDone);
        Assert.Equal(("next", true, false), (Stage.SceneName, kept.Exists(), other.Exists()));
    }

    /// <summary>A scene fails when its name is unknown, or its resources, its building or a component's first step fail.</summary>
    [Theory]
    [InlineData("unknown")]
    [InlineData("resources")]
    [InlineData("building")]
    [InlineData("starting")]
    public void ASceneThatCannotBeOpenedLeadsBackPastTheLoadingScreenToWhereThePlayerWas(string fault)
    {
        Catalogue.AddScene("menu", () => Stage.Add(new SceneObject("menu screen")));
        // The loading scene asks for battle as it starts. Being a passage, it is passed over as a
        // place to return to.
        Catalogue.AddScene("loading", () => Stage.Add("loader", new Probe { StartStep = () => Stage.LoadAsync("battle") }),
            isPassage: true);
        // Registering the scene as elsewhere leaves battle unknown; the other faults throw from
        // the resource list, the build step or a component's start.
        Catalogue.AddScene(fault == "unknown" ? "elsewhere" : "battle", fault switch
        {
            "building" => () => throw new FormatException("broken level"),
            "starting" => () => Stage.Add("unit", new Probe { StartStep = () => throw new FormatException("broken unit") }),
            _ => () => Stage.Add(new SceneObject("board")),
        }, fault == "resources" ? () => throw new FormatException("broken list") : null);
        Open("menu");

        Stage.Load("loading");
        // Allows one exception that carries the fault. An unknown scene may raise none, and a
        // second one fails the test.
        var isFaultLogged = fault != "unknown";
        for (var frame = 0; frame < 4; frame++)
        {
            try
            {
                RunFrames();
            }
            catch (InvalidOperationException exception) when (isFaultLogged && exception.Message.Contains("broken"))
            {
                isFaultLogged = false;
            }
        }

        Assert.Equal("menu", Stage.SceneName);
        Assert.NotNull(Stage.Find("menu screen"));
        // Nothing of the failed scene may remain, even where its object was added before the
        // fault, as the unit is.
        Assert.Null(Stage.Find("board") ?? Stage.Find("unit"));
        var failure = Assert.Single(Stage.Failures);
        Assert.Equal(
            ("battle", fault == "unknown" ? SceneFailure.NoSuchScene : SceneFailure.FailedToMake, "menu"),
            (failure.Scene, failure.Reason, failure.ReturnedTo));
    }

    [Fact]
    public void AFailingCallbackFailsTheRunButNotTheRestOfTheFrame()
    {
        Stage.Add("a", new Probe { Handler = () => throw new FormatException("broken"), RunsHandler = true });
        Stage.Add("b", new Probe());
        // The failure surfaces from RunFrames, yet b, added after a, must still get its update in
        // that frame.
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(() => RunFrames()).Message);
        Assert.Contains("update b", Calls);
    }

    [Fact]
    public void SpaceIsLeftHandedAndChildrenFollowTheirParents()
    {
        var parent = new SceneObject("parent") { Transform = { Position = Vector3.UnitY, Euler = new Vector3(0, 90, 0) } };
        var child = new SceneObject("child", parent)
        {
            Transform = { LocalPosition = Vector3.UnitZ, LocalEuler = new Vector3(30, 0, 0) },
        };
        // A turn of 90 degrees takes the parent's z to world x; a positive pitch points down,
        // giving -sin 30 = -0.5.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, 0), child.Transform.Position), 0.001f);
        Assert.Equal(-0.5f, child.Transform.Forward.Y, 0.001f);
        Assert.Equal(
            0, Rotations.Angle(Rotations.Look(child.Transform.Forward), Rotations.FromEuler(child.Transform.Euler)), 0.01f);

        parent.Transform.LocalScale = new Vector3(2);
        Assert.Equal(2, child.Transform.Position.X, 0.001f);
    }

    private sealed class Probe : Component
    {
        public List<SceneObject> Others { get; set; } = [];

        public Action? Handler { get; set; }

        /// <summary>
        /// Keeps updates from calling Handler where a test invokes it itself.
        /// </summary>
        public bool RunsHandler { get; init; }

        public Action? StartStep { get; init; }

        protected override void OnCreate() => Calls.Add($"create {Object}");

        protected override void OnEnable() => Calls.Add($"enable {Object}");

        protected override void OnStart()
        {
            Calls.Add($"start {Object}");
            StartStep?.Invoke();
        }

        protected override void OnDisable() => Calls.Add($"disable {Object}");

        protected override void OnDestroy() => Calls.Add($"destroy {Object}");

        protected override void OnUpdate()
        {
            // Logged before the handler runs, so the entry stands even if the handler throws.
            Calls.Add($"update {Object}");
            (RunsHandler ? Handler : null)?.Invoke();
        }
    }
}
