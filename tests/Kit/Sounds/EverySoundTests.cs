/*
 * Scans the built game assemblies for static sounds and holds them to the measurements of
 * SoundCheck. Sounds gathers them once, on first use, and both library-wide tests read that one
 * set. A last test feeds SoundCheck a deliberately bad tone, to show that the check can fail.
 */
using System.Reflection;
using Gambolia.Kit;

namespace Gambolia.Tests;

public class EverySoundTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Open generic types are skipped because reflection cannot read their static fields. The
    /// tests' own assembly is left out, so sounds made here are not judged.
    /// </summary>
    private static readonly Lazy<HashSet<Sound>> Sounds = new(() => Directory.GetFiles(AppContext.BaseDirectory, "Gambolia*.dll")
        .Select(file => Assembly.Load(AssemblyName.GetAssemblyName(file)))
        .Where(assembly => assembly != typeof(EverySoundTests).Assembly)
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(Statics))
        .SelectMany(SoundsIn)
        .ToHashSet());

    [Fact]
    public void EverySoundOfEveryGameIsClean()
    {
        Assert.Contains(Tunes.Hub, Sounds.Value);
        var faults = Sounds.Value.AsParallel().SelectMany(SoundCheck.Faults).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryGamesMusicIsAsLoudAsAnothers()
    {
        var tunes = Sounds.Value.Where(sound => sound is { IsLoop: true, Duration: > 5 }).ToList();
        // Gives each tune's RMS level in decibels against full scale; a spread under 1 dB keeps
        // the loudest RMS within about 1.12 times the softest. Two tunes of one name would throw
        // here.
        var levels = tunes.AsParallel().ToDictionary(tune => tune.Name, tune => 20 * Math.Log10(Math.Sqrt(tune.Samples.ToArray().Average(sample => Math.Pow(sample / (double)short.MaxValue, 2)))));

        Assert.True(tunes.Count > 20);
        Assert.True(levels.Values.Max() - levels.Values.Min() < 1, string.Join(", ", levels.Select(level => $"{level.Key} {level.Value:F1} dB")));
    }

    [Theory]
    [InlineData(1f, false, "peaks")]
    [InlineData(0.01f, false, "too quiet")]
    [InlineData(0.3f, false, "at an end")]
    [InlineData(0.3f, true, "seam")]
    public void TheCheckHearsAToneCutOffAtItsCrest(float level, bool loop, string fault)
    {
        // At 100 Hz, 0.1025 s is 10.25 cycles, so the tone starts at zero and stops near its full
        // level.
        var sound = new Sound("Cut", 0.1025f, buffer =>
        {
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] = level * MathF.Sin(MathF.Tau * 100 * i / Sound.SampleRate);
            }
        })
        {
            IsLoop = loop,
        };

        Assert.Contains(SoundCheck.Faults(sound), found => found.Contains(fault));
    }

    private static IEnumerable<Sound> SoundsIn(FieldInfo field) =>
        field.FieldType == typeof(Sound) ? [(Sound)field.GetValue(null)!]
        : field.FieldType.IsAssignableTo(typeof(IEnumerable<Sound>)) ? (IEnumerable<Sound>)field.GetValue(null)!
        : [];
}
