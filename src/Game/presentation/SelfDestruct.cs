/*
 * Destroys an object once a countdown in seconds, rounds or turns has run out. OnEnable starts the
 * one that the mode selects: seconds are handed to the engine as a delayed destroy, while the
 * other two subscribe to game events whose handlers count down and call Expire.
 */
namespace Sixfold.Game;

/// <summary>What an object's remaining life is counted in.</summary>
public enum _DelayMode
{
    RealTime,
    Round,
    Turn,
}

/// <summary>Removes its object after some seconds, rounds or full cycles of turns.</summary>
public sealed class SelfDestruct : Component
{
    public _DelayMode mode;
    public float delay = 5;
    public int round = 3;
    public int turn = 2;
    public int countTillNextTurn;

    public void OnNewRound(int roundNumber)
    {
        if (--round <= 0)
        {
            Expire();
        }
    }

    public void OnNextTurn()
    {
        if (--countTillNextTurn > 0)
        {
            return;
        }

        // One cycle is over and the next begins. With 4 turns a round and turn at 2, the object
        // goes at the eighth call, or sooner when units die, as each death takes one off the
        // current cycle.
        countTillNextTurn = Effect.TurnsPerRound;
        if (--turn <= 0)
        {
            Expire();
        }
    }

    /// <summary>A dead unit takes no turn.</summary>
    public void OnUnitDestroyed(UnitTB unit) => countTillNextTurn--;

    public void DelayDestruct()
    {
        if (Object.Exists())
        {
            Object.Destroy(delay);
        }
        else
        {
            Log.Info("trying to self destruct something that doesn't exist");
        }
    }

    protected override void OnEnable()
    {
        // Enabling the object again would otherwise add the handlers a second time and count each
        // event twice.
        Unsubscribe();
        switch (mode)
        {
            case _DelayMode.RealTime:
                DelayDestruct();
                break;
            case _DelayMode.Round:
                GameControlTB.onNewRoundE += OnNewRound;
                break;
            case _DelayMode.Turn:
                GameControlTB.onNextTurnE += OnNextTurn;
                UnitTB.onUnitDestroyedE += OnUnitDestroyed;
                countTillNextTurn = Effect.TurnsPerRound;
                break;
        }
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Expire()
    {
        Unsubscribe();
        // Otherwise the object would linger for the seconds in delay after its last round or turn.
        delay = 0;
        DelayDestruct();
    }

    /// <summary>
    /// The events are static and would keep calling a destroyed component. Removing a handler that
    /// was not added does nothing, so this can run in any mode.
    /// </summary>
    private void Unsubscribe()
    {
        GameControlTB.onNewRoundE -= OnNewRound;
        GameControlTB.onNextTurnE -= OnNextTurn;
        UnitTB.onUnitDestroyedE -= OnUnitDestroyed;
    }
}
