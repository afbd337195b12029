using System.Globalization;

namespace Harena.Game;

/// <summary>Comma-separated whole numbers, written and read the same under every culture. Parsing answers null for damage.</summary>
static class SaveText
{
    /// <summary>Far beyond what any career reaches, and small enough that no sum or product of the rules overflows.</summary>
    const int LargestCount = 1_000_000;

    public static string Join(IEnumerable<int> values) =>
        string.Join(',', values.Select(value => value.ToString(CultureInfo.InvariantCulture)));

    public static int[]? ParseNumbers(string[] pieces)
    {
        int[] values = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
            if (ParseNumber(pieces[i]) is int value) values[i] = value;
            else return null;
        return values;
    }

    public static int? ParseNumber(string piece) =>
        int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : null;

    /// <summary>Numbers of which the first <paramref name="needed"/> are there and are neither negative nor absurdly large.</summary>
    public static int[]? ParseCounts(string text, int needed) =>
        ParseNumbers(text.Split(',')) is { } values && values.Length >= needed && values.Take(needed).All(IsCount) ? values : null;

    public static bool IsCount(int value) => value is >= 0 and <= LargestCount;
}

/// <summary>The stored form of a stat sheet: its race, its name and nineteen more numbers.</summary>
sealed class SheetRecord
{
    // Places among the numbers, that is, with the name taken out.
    const int Race = 0, Strength = 1, Endurance = 2, FirstBodyPart = 3, FirstItem = 9;
    const int Health = 16, MaxHealth = 17, Throwables = 18, Class = 19, Count = 20;

    readonly string name;
    readonly int[] values;

    SheetRecord(string name, int[] values) => (this.name, this.values) = (name, values);

    public static string Format(CharacterStats s) => $"{SaveText.Join([s.race])},{s.name}," + SaveText.Join(
    [
        s.strength, s.endurance, s.torso, s.head, s.upperArm, s.lowerArm, s.legs, s.feet,
        s.armor, s.helmet, s.gloves, s.shield, s.weapon, s.pants, s.shoes, s.health, s.maxHealth, s.throwables, s.gladiatorClass,
    ]);

    /// <summary>Null unless the text is whole and describes a fighter that the catalogue can dress.</summary>
    public static SheetRecord? Parse(string text)
    {
        if (text.Split(',') is not [var race, var name, .. var rest]) return null;
        // The added zero is the class of a record from before there were classes.
        if (SaveText.ParseNumbers([race, .. rest, "0"]) is not { Length: >= Count } values) return null;
        var record = new SheetRecord(name, values[..Count]);
        return record.IsUsable() ? record : null;
    }

    public void CopyTo(CharacterStats sheet)
    {
        (sheet.race, sheet.name, sheet.strength, sheet.endurance) = (values[Race], name, values[Strength], values[Endurance]);
        for (int part = 0; part < RaceList.BodyPartCount; part++) sheet.BodyIndex(part) = values[FirstBodyPart + part];
        for (int slot = 0; slot < Slot.EquipmentCount; slot++) sheet.Item(slot) = values[FirstItem + slot];
        (sheet.health, sheet.maxHealth) = (values[Health], values[MaxHealth]);
        (sheet.throwables, sheet.gladiatorClass) = (values[Throwables], values[Class]);
    }

    bool IsUsable()
    {
        var catalogue = ItemManager.instance;
        return values.All(SaveText.IsCount)
            && values[MaxHealth] >= 1
            && values[Throwables] <= CharacterStats.MaxThrowables
            && values[Class] is < ItemManager.gladiatorClasses or GladiatorClass.None
            && Enumerable.Range(0, RaceList.BodyPartCount)
                .All(part => values[FirstBodyPart + part] < catalogue.GetLengthOf(values[Race], part))
            && Enumerable.Range(0, Slot.EquipmentCount).All(slot => values[FirstItem + slot] < catalogue.Items(slot).Count);
    }
}
