/*
 * Keeps a tally of talent rolls in the preferences, under the old talent ids. Load starts from a
 * table with each old id at level 0 and puts the stored table in its place if that can be read.
 * CatchUp adds levels by the old rules until their sum reaches the player's count, then writes the
 * table back. The loaded levels also feed the conversion of an early save record.
 */
using System.Text.Json;
using static Updraft.Game.Equipment.SkillsSaver.OldSkillID;

namespace Updraft.Game.Equipment;

/// <summary>The oldest store of the talents. It keeps the number of rolls, in case the player file is lost.</summary>
public sealed class SkillsSaver
{
    public const string ID = "skills_save";

    private const int RollsPerSpecial = 5;
    private const int MaxSpread = 6;

    private static readonly OldSkillID[] Passives = [Shield, Ricochet, ExplosionBall, MultiplierCoin];
    private static readonly OldSkillID[] Weapons = [ForwardShoot, SidewaysShot, OldSkillID.Laser, Allies];
    private static readonly OldSkillID[] Multipliers = [MultiplierFront, MultiplierSide, MultiplierLaser, MultiplierAllies];

    private Data _data = new() { item = [.. Passives.Concat(Weapons).Concat(Multipliers).Select(id => new Item { Type = id })] };

    public enum OldSkillID
    {
        Shield = 0,
        Ricochet = 1,
        ExplosionBall = 2,
        ForwardShoot = 3,
        SidewaysShot = 4,
        Laser = 5,
        Allies = 6,
        MultiplierCoin = 7,
        MultiplierFront = 8,
        MultiplierSide = 9,
        MultiplierLaser = 10,
        MultiplierAllies = 11,
    }

    public IReadOnlyList<Item> Items => _data.item;

    public static SkillsSaver Load()
    {
        var saver = new SkillsSaver();
        try
        {
            if (Preferences.GetString(ID) is { Length: > 0 } text)
                saver._data = Json.Read<Data>(text);
        }
        catch (JsonException exception)
        {
            // The zeroed table stays in use, so the next CatchUp rolls every level again and
            // overwrites the stored text.
            Log.Error($"Skills saver, error loadind. {exception.Message}");
        }
        return saver;
    }

    /// <summary>Rolls by the old rules until it has had as many rolls as the player, and stores itself.</summary>
    public void CatchUp(int rolls)
    {
        // The sum of levels stands for the rolls made; if it already equals or exceeds the
        // player's count, nothing is rolled.
        for (var done = Items.Sum(entry => entry.Level); done < rolls; done++)
            (PickSpecial(done) ?? PickMultiplier())?.Level += 1;
        Preferences.SetString(ID, Json.Write(_data));
    }

    /// <summary>
    /// Rolls 0, 10 and 20 draw from Weapons, rolls 5 and 15 from Passives. An entry above level 0
    /// is left out, so rolls raise a special only once.
    /// </summary>
    private Item? PickSpecial(int done) => done % RollsPerSpecial != 0
        ? null
        : Among(done / RollsPerSpecial % 2 == 1 ? Passives : Weapons).Where(entry => entry.Level <= 0).GetRandom();

    private Item? PickMultiplier()
    {
        var entries = Among(Multipliers);
        // With a lowest level of 2 the limit is 8, so levels 2 to 7 may be drawn.
        return entries.Where(entry => entry.Level < entries.Min(other => other.Level) + MaxSpread).GetRandom();
    }

    private Item[] Among(OldSkillID[] types) => Array.FindAll(_data.item, entry => types.Contains(entry.Type));

    public sealed class Data
    {
        public Item[] item = [];
    }

    public sealed class Item
    {
        public OldSkillID Type;
        public int Level;
    }
}
