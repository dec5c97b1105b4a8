using System.Reflection;
using System.Reflection.Emit;
using Gambolia.Racing;

namespace Gambolia.Tests;

/// <summary>Every behaviour of the lane race is made by some scene, template or rule, so that it runs where a player goes.</summary>
public sealed class PlacedBehaviourTests
{
    /// <summary>The behaviours that no scene carries, each with the reason.</summary>
    private static readonly Dictionary<string, string> LeftOut = new()
    {
        [nameof(SwipeController)] = "it only draws a gesture's name for a developer",
        [nameof(LerpChecker)] = "it only logs a value for a developer",
        [nameof(CollisionTEst)] = "it only logs contacts for a developer",
        [nameof(CollisionTEst2)] = "it only logs contacts for a developer",
        [nameof(OnDragBegin)] = "it only logs drags and draws a count for a developer",
        [nameof(InternetChecker)] = "it only shows the network and the language for a developer",
        [nameof(DummyCashAdder)] = "a developer's button that hands out cash",
        [nameof(InteracetCheckScript)] = "a developer's check of a button",
        [nameof(CheckGameState)] = "a developer's label, and it hides its canvas for good at the first pause of the window",
        [nameof(EnableOnTimeScale1)] = "it answers a click on an advertisement, and there are none",
        [nameof(ScrollManager)] = "no screen has a scroll bar of five stops: the level selection's strip has a rule of its own",
        [nameof(Gambolia.Racing.Legacy.SwitchCar)] = "no screen shows nine models: the older menu's showcase of three has its own switcher",
    };

    private static readonly OpCode[] OneByte = OpCodesBy(code => code.Size == 1, code => code.Value);
    private static readonly OpCode[] TwoByte = OpCodesBy(code => code.Size == 2, code => code.Value & 0xFF);

    [Fact]
    public void Every_racing_behaviour_is_made_somewhere_but_the_developer_tools()
    {
        var racing = typeof(RaceScene).Assembly;
        var made = Assembly.GetAssembly(typeof(GameScenes))!.GetTypes().Concat(racing.GetTypes()).SelectMany(MadeBy).ToHashSet();
        var behaviours = racing.GetTypes().Where(type => type.IsSubclassOf(typeof(Behaviour)) && !type.IsAbstract).ToList();

        var unplaced = behaviours.Where(type => !made.Contains(type) && !LeftOut.ContainsKey(type.Name)).Select(type => type.Name).Order().ToList();
        Assert.True(unplaced.Count == 0, $"Made nowhere: {string.Join(", ", unplaced)}");
        Assert.All(LeftOut.Keys, name => Assert.DoesNotContain(behaviours, type => type.Name == name && made.Contains(type)));
    }

    /// <summary>The types whose constructors a type's code calls with <c>newobj</c>, lambdas and local functions included.</summary>
    private static IEnumerable<Type> MadeBy(Type type)
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        IEnumerable<MethodBase> bodies = [.. type.GetMethods(all), .. type.GetConstructors(all)];
        foreach (var body in bodies)
        {
            var context = (type.IsGenericType ? type.GetGenericArguments() : null, body is MethodInfo { IsGenericMethod: true } ? body.GetGenericArguments() : null);
            var code = body.GetMethodBody()?.GetILAsByteArray() ?? [];
            for (var at = 0; at < code.Length;)
            {
                var op = code[at] == 0xFE ? TwoByte[code[++at]] : OneByte[code[at]];
                at++;
                if (op == OpCodes.Newobj && body.Module.ResolveMethod(BitConverter.ToInt32(code, at), context.Item1, context.Item2) is { DeclaringType: { } made })
                {
                    yield return made;
                }

                at += op.OperandType switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                    _ => 4,
                };
            }
        }
    }

    private static OpCode[] OpCodesBy(Func<OpCode, bool> size, Func<OpCode, int> index)
    {
        var table = new OpCode[256];
        foreach (var code in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (OpCode)field.GetValue(null)!).Where(size))
        {
            table[index(code)] = code;
        }

        return table;
    }
}
