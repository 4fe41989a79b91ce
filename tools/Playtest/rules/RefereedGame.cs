using System.Diagnostics;

namespace Sixfold.Playtest;

/// <summary>A game whose state has come to be what it never should.</summary>
public sealed class BrokenRuleException(string message) : Exception($"Broken rule in \"{Stage.SceneName}\": {message}");

/// <summary>A headless game that fails as soon as one of the <see cref="Rules"/> is broken or a complaint is logged.</summary>
public sealed class RefereedGame : HeadlessGame
{
    private const int FramesBetweenLooks = 20;

    /// <summary>The answer to a click on the inspect button while it slides away, which does no harm.</summary>
    private const string LateInspection = "Error - Grid Manager selected Enemy Unit is Null";

    /// <summary>What is wrong at present, and for how many seconds it has been so.</summary>
    private readonly Dictionary<Rule, (string Breach, float Seconds)> breaches = [];

    private string? complaint;

    public RefereedGame(int seed)
        : base(seed) => MovesBones = false;

    protected override void OnComplaint(string message)
    {
        if (message != LateInspection)
        {
            complaint ??= $"the game logged \"{message}\"\n{new StackTrace(skipFrames: 3, fNeedFileInfo: true)}";
        }
    }

    protected override void Tick()
    {
        base.Tick();
        if (complaint is not null)
        {
            throw new BrokenRuleException(complaint);
        }

        if (Time.Frame % FramesBetweenLooks == 0)
        {
            var isRunning = Rules.IsInBattle && !GameControlTB.IsPaused();
            Array.ForEach(Rules.Everywhere, rule => Apply(rule, inForce: true));
            Array.ForEach(Rules.InBattle, rule => Apply(rule, isRunning));
            Array.ForEach(Rules.UntilTheOutcome, rule => Apply(rule, isRunning && !GameControlTB.battleEnded));
        }
    }

    private void Apply(Rule rule, bool inForce)
    {
        if (!inForce || rule.Breach() is not { } breach)
        {
            breaches.Remove(rule);
            return;
        }

        var earlier = breaches.GetValueOrDefault(rule);
        var seconds = earlier.Breach == breach ? earlier.Seconds + (FramesBetweenLooks * Step) : 0;
        breaches[rule] = (breach, seconds);
        if (seconds >= rule.Grace)
        {
            throw new BrokenRuleException($"{rule.Text}, but: {breach}");
        }
    }
}
