/*
 * Hurts, heals and kills goblins the hero cannot see and checks that floating texts, sounds and
 * log lines give nothing away. FogBattle builds the board and hooks up the two recorders, which
 * the tests read after each stage. Visibility is refreshed by AIUnitCheckFogOfWar, so a change of
 * sight counts only once that has been called.
 */
using static Sixfold.Tests.UnitKit;

namespace Sixfold.Tests;

/// <summary>What the player learns of the units that the fog of war hides from him.</summary>
public class FogTests
{
    private static UILumo UI => UILumo.instance;

    /// <summary>The board's two goblins stand beyond the hero's sight, and cry out when hurt.</summary>
    private static TestGame FogBattle(out List<string> texts, out List<string> heard)
    {
        var game = TestGame.Battle("H . . . d d", "rules: { fog: true }");
        game.Hero.sight = 2;
        foreach (var enemy in game.Enemies)
        {
            // With 100 HP the goblins outlive the grenades, so their wounds can be measured
            // without a death getting in the way.
            enemy.fullHP = enemy.HP = 100;
            // The sound has a name but an empty list of clips; the name is what the recorder
            // needs.
            enemy.audioTB = enemy.Object.Add(new UnitTBAudio { hitSounds = [new("ouch", 1, () => [])] });
            enemy.AIUnitCheckFogOfWar();
        }

        Assert.All(game.Enemies, enemy => Assert.False(enemy.IsVisibleToPlayer()));
        (texts, var sounds) = (FloatingTexts(), new List<string>());
        // A lambda cannot capture an out parameter, so the handler fills a local list that is then
        // handed out as heard.
        Mixer.Started += sound => sounds.Add(sound.Name);
        heard = sounds;
        return game;
    }

    /// <summary>
    /// The same grenade is thrown twice. In the fog both goblins lose HP in silence; once the
    /// hero's sight reaches them, two texts and the cry appear. The second throw proves that the
    /// first was quiet because of the fog and not because nothing would have been shown anyway.
    /// </summary>
    [Fact]
    public void ABombThrownIntoTheFogFindsNobodyThere()
    {
        using var game = FogBattle(out var texts, out var heard);
        var grenade = game.Hero.Learn("Grenade");

        game.Cast(game.Tile(4));
        Assert.All(game.Enemies, enemy => Assert.True(enemy.HP < 100));
        Assert.Empty(texts);
        Assert.DoesNotContain("ouch", heard);

        game.Hero.sight = 9;
        game.Enemies.ForEach(enemy => enemy.AIUnitCheckFogOfWar());
        (grenade.cooldown, game.Hero.AP) = (0, 30);
        game.Cast(game.Tile(4));
        Assert.Equal(2, texts.Count);
        Assert.Contains("ouch", heard);
    }

    [Fact]
    public void NothingThatBefallsAUnitInTheFogIsShownHeardOrLogged()
    {
        using var game = FogBattle(out var texts, out var heard);
        var (hero, goblin) = (game.Hero, game.Enemies[0]);
        // A missChance of 2 is above certainty, so the ability is sure to be evaded.
        var evaded = new UnitAbility { canMiss = true, missChance = 2, effectAttrs = [Attr(_EffectAttrType.HPDamage, 5)] };
        GameControlTB.roundCounter = 2;
        // The order matters: AP is emptied under a maximum of 10 so that GainAP has room to add,
        // and the killing blow comes last because the other events need a living goblin.
        Action[] events =
        [
            () => goblin.Run(goblin.ApplyAbilityDelay(evaded)),
            () => goblin.ApplyHeal(5),
            () => (goblin.AP, goblin.fullAP) = (0, 10),
            () => goblin.GainAP(3),
            () => Strike(hero, goblin, hits: false),
            () => Strike(hero, goblin, hits: true),
            () => Strike(goblin, hero, hits: true),
            () => goblin.ApplyDamage(goblin.HP),
        ];

        foreach (var happening in events)
        {
            happening();
            game.RunFrames(5);
        }

        game.RunUntilIdle();
        Assert.True(goblin.IsDestroyed());
        // The one text allowed is the wound the goblin deals to the hero, who is in plain view.
        Assert.Single(texts);
        Assert.Empty(heard);
        Assert.All(UI.activityLogLbl, line => Assert.DoesNotContain(goblin.unitName, line.Text));
    }

    /// <summary>An attack as it lands, sure to hit or to miss. Only the hero's wound may show.</summary>
    private static void Strike(UnitTB attacker, UnitTB target, bool hits)
    {
        var attack = new AttackInstance { srcUnit = attacker, type = _AttackType.Melee_Normal };
        // The rating is pushed far past either end so that the roll goes the wanted way, and it
        // stays changed on the attacker afterwards.
        attacker.attMelee = hits ? 9 : -9;
        SteadyDice();
        attack.Process(target);
        // Guards the test itself: if the forced roll failed, the fog checks would be looking at
        // the wrong event.
        Assert.Equal(!hits, attack.missed);
        target.ApplyHitEffect(attack);
    }
}
