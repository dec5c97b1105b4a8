namespace Gambolia.Party;

/// <summary>A cup whose games the players pick in order. It starts by itself when every round is filled.</summary>
public abstract class ChosenCup(int rounds) : Behaviour
{
    private const float StartDelay = 0.1f;

    private readonly string[] Levelname = new string[rounds];

    public int Rounds => Levelname.Length;

    public int GameCount { get; private set; }

    public bool IsFull => GameCount == Rounds;

    private bool IsEnd { get; set; }

    /// <summary>Raised with the round, from 0, and the scene that was chosen for it.</summary>
    public event Action<int, string>? Chosen;

    public event Action? Cleared;

    /// <summary>Fills the next round of a cup that is not full.</summary>
    public void Add(string scene)
    {
        Levelname[GameCount++] = scene;
        App.Audio.Play(Sfx.Pop, pitch: 0.9f + (0.1f * GameCount));
        Chosen?.Invoke(GameCount - 1, scene);
    }

    public void ClearLevels()
    {
        if (!IsFull)
        {
            App.Audio.Play(Sfx.Back);
            GameCount = 0;
            Cleared?.Invoke();
        }
    }

    protected override void OnStep()
    {
        if (IsFull && !IsEnd)
        {
            IsEnd = true;
            After(StartDelay, StartGame);
            StoreCup(Levelname);
        }
    }

    protected virtual void StoreCup(IReadOnlyList<string> scenes) => App.Match.BeginCup(scenes);

    private void StartGame() => App.Load(Levelname[0]);
}
