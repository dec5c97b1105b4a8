/*
 * Checks how PlayerPrefsExtend turns vectors and arrays into one separated text per key and back.
 * Each test writes through the codec and looks at the raw text in the Preferences that both share,
 * or plants a raw text there and reads it through the codec. xUnit builds a new instance for each
 * test, so no test sees another's keys.
 */
using System.Globalization;
using Gambolia.Shell;

namespace Gambolia.Tests;

public sealed class ArrayCodecTests
{
    private readonly Preferences preferences = new(new MemoryStore());
    private readonly PlayerPrefsExtend codec;

    public ArrayCodecTests() => codec = new PlayerPrefsExtend(preferences);

    [Fact]
    public void Numbers_are_written_and_read_alike_in_every_locale()
    {
        var usual = CultureInfo.CurrentCulture;
        // These signs would show at once if the current culture leaked into the format: -0.25
        // would become "~0,25".
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "~" },
        };
        try
        {
            codec.SetVector3("vector", new(1.5f, -0.25f, 3));
            codec.SetIntArray("ints", [-1, 20]);

            Assert.Equal(("1.5|-0.25|3", "-1|20"), (preferences.GetString("vector"), preferences.GetString("ints")));
            Assert.Equal(new Vector3(1.5f, -0.25f, 3), codec.GetVector3("vector"));
            Assert.Equal([-1, 20], codec.GetIntArray("ints"));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Defaults_serve_only_a_missing_key_and_an_empty_array_is_not_stored()
    {
        Assert.Equal([4, 4], codec.GetIntArray("key", 4, 2));
        Assert.False(preferences.Has("key"));

        preferences.SetString("key", "5|7");
        // The refused write leaves "5|7" in place, which the next read relies on.
        Assert.False(codec.SetIntArray("key", []));
        Assert.Equal([5, 7], codec.GetIntArray("key", 0, 10));
        // Two parts are too few for a vector, so it reads as zero instead of throwing.
        Assert.Equal(Vector3.Zero, codec.GetVector3("key"));

        preferences.SetString("key", "5||7");
        Assert.Throws<FormatException>(() => codec.GetIntArray("key", 0, 10));
    }

    [Fact]
    public void Booleans_read_leniently_and_texts_are_split_at_every_separator()
    {
        codec.SetBoolArray("flags", [true, false]);
        Assert.Equal("True|False", preferences.GetString("flags"));
        preferences.SetString("flags", "true| FALSE");
        Assert.Equal([true, false], codec.GetBoolArray("flags"));

        // The separator is not escaped: three texts are joined as "a,b,c," and come back as four.
        codec.SetStringArray("texts", ',', ["a", "b,c", ""]);
        Assert.Equal(["a", "b", "c", ""], codec.GetStringArray("texts", ','));
    }
}
