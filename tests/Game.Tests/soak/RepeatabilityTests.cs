/*
 * Checks that nothing carries over from one game to the next. The first test uses the game,
 * disturbs its static fields, resets them and compares them with those of a second copy of the
 * assembly that was never played. StaticsOf picks the fields, Disturb changes the writable ones
 * and Describe turns values into text, because objects from two copies have different types and
 * never compare equal. The second test plays one level twice with other play in between and
 * expects the same report and board.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text.Json;

namespace FudgeLine.Tests;

public sealed class RepeatabilityTests
{
    /// <summary>
    /// Inherited members are left out because WithBaseTypes visits each base type itself, which
    /// also reaches private fields that a derived type would not list.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void A_reset_leaves_every_static_as_in_a_new_process()
    {
        var used = typeof(GameStatics).Assembly;
        // The same file loaded into another context gives separate types with static fields of
        // their own, still as a new process would have them.
        var untouched = new AssemblyLoadContext("untouched").LoadFromAssemblyPath(used.Location);
        using (var game = new HeadlessGame().InLobby().Enter(1))
            game.PlayOut();

        // One level does not reach them all.
        foreach (var field in StaticsOf(used).Where(field => !field.IsInitOnly))
            Disturb(field);

        // Each line holds a field's name and value, so a field that was not restored shows up as a
        // line the untouched copy lacks.
        var left = AfterReset(used).Except(AfterReset(untouched)).ToList();
        Assert.True(left is [], string.Join('\n', left));
    }

    [Fact]
    public void The_same_level_seed_and_taps_give_the_same_game_whatever_was_played_between()
    {
        var first = PlayOut(level: 3, seed: 5);
        new Monkey(seed: 2).Run(seconds: 60, StartMode.Game);

        // A different seed must give a different game; otherwise the equality below would prove
        // nothing.
        Assert.NotEqual(first, PlayOut(level: 3, seed: 6));
        Assert.Equal(first, PlayOut(level: 3, seed: 5));
    }

    private static (PlayReport, string) PlayOut(int level, int seed)
    {
        using var game = new HeadlessGame(seed).InLobby().Enter(level);
        // The player's seed is fixed, so only the game's seed can make a difference. The tuple is
        // evaluated from left to right, so the rows are those of the board after the play.
        return (game.PlayOut(new RandomPlayer(seed: 1)), string.Join('/', game.Rows()));
    }

    private static List<string> AfterReset(Assembly game)
    {
        using var host = new HeadlessHost();
        // Reset is looked up by name in the given assembly, since a direct call would reach only
        // the copy the tests are built against.
        game.GetType(typeof(GameStatics).FullName!)!.GetMethod(nameof(GameStatics.Reset))!.Invoke(null, null);
        return [.. StaticsOf(game).Select(field => $"{field.DeclaringType}.{field.Name} = {Describe(field.GetValue(null))}")];
    }

    // Base types bring in the statics of generic classes, such as each singleton's instance.
    private static IEnumerable<FieldInfo> StaticsOf(Assembly game) => game.GetTypes().SelectMany(WithBaseTypes).Distinct()
        .Where(type => type.Assembly == game && !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .Where(type => !type.FullName!.Contains('<'))
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
        .Where(field => !field.IsLiteral);

    /// <summary>
    /// Lists the type and then its bases up to object, whose base is null and ends the recursion.
    /// </summary>
    private static IEnumerable<Type> WithBaseTypes(Type? type) => type == null ? [] : [type, .. WithBaseTypes(type.BaseType)];

    /// <summary>
    /// Gives simple values a different one: true becomes false, "a" becomes "a?", an enum moves up
    /// by one and a number becomes 77. The flag is matched before the primitives, since 77 converts
    /// to true and would leave a true flag unchanged. Null and other objects stay as they are.
    /// </summary>
    private static void Disturb(FieldInfo field) => field.SetValue(null, field.GetValue(null) switch
    {
        bool flag => !flag,
        Enum choice => Enum.ToObject(choice.GetType(), Convert.ToInt32(choice) + 1),
        string text => text + "?",
        { } number when number.GetType().IsPrimitive => Convert.ChangeType(77, number.GetType()),
        var other => other,
    });

    /// <summary>
    /// The order of the cases matters: a string is also a sequence and must be caught before
    /// IEnumerable. Simple values come before the depth check and are written out at any level,
    /// while anything nested deeper than three levels becomes "…", which also ends cycles.
    /// Delegates are only counted, so a handler left behind shows up as a different number.
    /// </summary>
    private static string Describe(object? value, int depth = 3) => value switch
    {
        // The serialiser's options fill a cache of their own, and a comparer holds nothing.
        null or JsonSerializerOptions or IEqualityComparer<int> => "null",
        Component component => component.IsAlive() ? "alive" : "null",
        SceneObject target => target.IsAlive() ? "alive" : "null",
        Delegate handlers => $"{handlers.GetInvocationList().Length} handlers",
        string or IFormattable or bool or Type => $"{value}",
        _ when depth == 0 => "…",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(item => Describe(item, depth - 1)))}]",
        _ => $"({string.Join(", ", WithBaseTypes(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance))
            .Select(field => Describe(field.GetValue(value), depth - 1)))})",
    };
}
