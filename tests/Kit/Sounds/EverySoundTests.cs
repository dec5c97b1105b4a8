using System.Reflection;
using Gambolia.Kit;

namespace Gambolia.Tests;

public class EverySoundTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void EverySoundOfEveryGameIsClean()
    {
        var sounds = Directory.GetFiles(AppContext.BaseDirectory, "Gambolia*.dll")
            .Select(file => Assembly.Load(AssemblyName.GetAssemblyName(file)))
            .Where(assembly => assembly != typeof(EverySoundTests).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics))
            .SelectMany(SoundsIn)
            .ToHashSet();

        Assert.Contains(Tunes.Hub, sounds);
        var faults = sounds.AsParallel().SelectMany(SoundCheck.Faults).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(1f, false, "peaks")]
    [InlineData(0.01f, false, "too quiet")]
    [InlineData(0.3f, false, "at an end")]
    [InlineData(0.3f, true, "seam")]
    public void TheCheckHearsAToneCutOffAtItsCrest(float level, bool loop, string fault)
    {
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
