namespace Gambolia.Tests;

/// <summary>A host that records what it is asked, and answers only what the test tells it to, in the next frame.</summary>
internal sealed class ScriptedHost : IHost
{
    private readonly Queue<(string Callback, string Argument)> answers = [];
    private readonly Dictionary<string, (string Callback, string Argument)> standingAnswers = [];

    public List<HostRequest> Requests { get; } = [];

    /// <summary>The method names of <see cref="Requests"/>, in order.</summary>
    public IEnumerable<string> Methods => Requests.Select(request => request.Method);

    public void Answer(string callback, string argument = "") => answers.Enqueue((callback, argument));

    /// <summary>Gives the same answer to every later request of a method.</summary>
    public ScriptedHost Always(string method, string callback, string argument)
    {
        standingAnswers[method] = (callback, argument);
        return this;
    }

    /// <summary>Says that videos are on, and reports every one as watched.</summary>
    public ScriptedHost WatchingVideos() =>
        Always(HostMethod.GetVideoSwitch, HostCallback.VideoSwitch, "1").Always(HostMethod.ShowVideo, HostCallback.Video, "true");

    public void Call(HostRequest request)
    {
        Requests.Add(request);
        if (standingAnswers.TryGetValue(request.Method, out var answer))
        {
            answers.Enqueue(answer);
        }
    }

    public void Back() => Answer(HostCallback.Back);

    public void DeliverAnswers(App app)
    {
        for (var waiting = answers.Count; waiting > 0; waiting--)
        {
            var (callback, argument) = answers.Dequeue();
            app.Scene.Find(Scene.MainCameraName)?.Get<IHostReceiver>()?.Receive(callback, argument);
        }
    }
}
