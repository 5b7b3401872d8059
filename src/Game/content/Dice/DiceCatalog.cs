using Engine;

namespace BubbleDuel.Content.Dice;

/// <summary>
/// The dice the scene hands to the dice controller: one template per skin, indexed like the
/// dice-skin table, how many dice each skin throws, and the names the shop shows.
/// </summary>
public static class DiceCatalog
{
    public const int SkinCount = 11;

    /// <summary>One die per template; its meshes and textures are built on the first instantiation and shared afterwards.</summary>
    public static readonly Prefab[] Templates = MakeTemplates();

    /// <summary>Dice thrown together: two for most skins, one for the big single-die skins.</summary>
    public static readonly int[] Counts = Map(s => s.count);

    public static readonly string[] Names = Map(s => s.name);

    public static DiceSkin Skin(int index) => DiceSkins.All[index];

    /// <summary>The colours a shop icon paints the skin with, without building anything.</summary>
    public static DiceIconColors IconColors(int index)
    {
        var skin = Skin(index);
        var accent = skin.pattern == BodyPattern.Plain ? skin.body : skin.accent;
        return new DiceIconColors(skin.body, skin.pips, accent, skin.glowingPips);
    }

    /// <summary>Starts making a skin's meshes and textures on a worker; its first die then finds them made.</summary>
    public static Task MakeAhead(int index) =>
        (uint)index < (uint)DiceSkins.All.Count ? Task.Run(() => DieAssets.Of(Skin(index))) : Task.CompletedTask;

    static Prefab[] MakeTemplates()
    {
        var templates = new Prefab[DiceSkins.All.Count];
        for (int i = 0; i < templates.Length; i++)
        {
            var skin = DiceSkins.All[i];
            templates[i] = new Prefab("Dice/" + skin.name, parent => DieBuilder.Build(skin, parent));
        }
        return templates;
    }

    static T[] Map<T>(Func<DiceSkin, T> pick)
    {
        var values = new T[DiceSkins.All.Count];
        for (int i = 0; i < values.Length; i++) values[i] = pick(DiceSkins.All[i]);
        return values;
    }
}
