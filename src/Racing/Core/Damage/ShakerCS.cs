namespace Gambolia.Racing;

/// <summary>Jiggles its entity, a joint of the camera rig, for a while after a hit; the racer is held back for as long.</summary>
public sealed class ShakerCS : Behaviour
{
    private const float SettlingRate = 6;

    public required PlayerCarAI_CS PCAI { get; init; }

    /// <summary>The seconds of shaking that are left.</summary>
    public float shake { get; set; } = 1;

    public float shakeAmount { get; init; } = 0.7f;

    public float decreaseFactor { get; init; } = 1;

    protected override void OnFrame()
    {
        if (Preferences.IsOn(RaceKeys.IsPaused))
        {
            shake = 0;
        }

        PCAI.HorseCollided = shake > 0;
        if (PCAI.HorseCollided)
        {
            var dice = App.EffectRandom;
            Entity.LocalEuler += new Vector3(dice.Spread(0.5f), dice.Spread(0.5f), dice.Spread(0.5f)) * shakeAmount;
            shake -= Time.Delta * decreaseFactor;
        }
        else
        {
            // The jiggles add up, and would leave the view more askew after every hit.
            Entity.LocalRotation = Turn.Blend(Entity.LocalRotation, Quaternion.Identity, SettlingRate * Time.Delta);
        }
    }
}
