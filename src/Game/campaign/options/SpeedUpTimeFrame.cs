/*
 * Cycles the global time scale through three stages, where the stage number multiplies
 * speedMutiplier and also gives the count of '>' signs on the button.
 */
namespace Sixfold.Game;

/// <summary>The game-speed button: normal, fast, twice as fast, and round again.</summary>
public sealed class SpeedUpTimeFrame : Component
{
    private const int Stages = 3;

    public float speedMutiplier;
    public Label buttonLbl = null!;
    public bool isSpedUp;
    public int speedStage;
    public int buttonPresses;
    public float currentSpeed = 1;

    public void OnButtonPress()
    {
        // A multiplier of zero would stop the game's time.
        if (speedMutiplier <= 0)
        {
            return;
        }

        // With a multiplier of 2, successive presses give stages 1, 2 and 0, so scales 2, 4 and 1.
        speedStage = (speedStage + 1) % Stages;
        isSpedUp = speedStage > 0;
        buttonPresses = isSpedUp ? buttonPresses + 1 : 0;
        buttonLbl.Text = new string('>', speedStage);
        if (isSpedUp)
        {
            buttonLbl.Object.SetActive(true);
        }

        currentSpeed = Time.Scale = isSpedUp ? speedMutiplier * speedStage : 1;
    }

    protected override void OnStart()
    {
        currentSpeed = Time.Scale;
        speedStage = 0;
    }
}
