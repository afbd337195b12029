namespace Harena.Game;

/// <summary>One of the hub's eight screens. Only the hub shows and hides them.</summary>
public abstract class CareerScreen : TapScreen
{
    /// <summary>The look of whatever cannot be used now.</summary>
    public static readonly Color clrSemiTransparent = Color.Faded(0.3f);

    // Pure red, and the olive half way to pure green, cannot be read on the dark panels.
    public static readonly Color Red = Color.Hex(0xff5540), Green = Color.Hex(0xa0ff60);

    /// <summary>While the help lies over a screen, that screen takes no taps.</summary>
    public bool helpOpened { get; set; }

    protected static ItemManager Items => ItemManager.instance;
    protected static CharacterStats Gladiator => Game.cPlayerStats;

    protected CareerMenus careerMenus => tr.Parent!.Get<CareerMenus>();

    protected override bool TakesTaps => !helpOpened;

    protected static Color Lit(bool available) => available ? Color.White : clrSemiTransparent;

    protected static Color PriceColor(int price) => Game.gold < price ? Red : Color.White;

    protected static void Refuse() => Sound.UISound(UiSound.Refused);

    /// <summary>Shows a share of a bar, 0 to 1; a stored value beyond either end shows the bar empty or full.</summary>
    protected void FillBar(string path, float share) => tr.Find(path).LocalScale = new Vector2(Maths.Clamp01(share), 1);
}

/// <summary>The two pictures of a button that can be out of use.</summary>
public sealed record ButtonLooks(Sprite Active, Sprite Inactive)
{
    public Sprite For(bool active) => active ? Active : Inactive;
}

/// <summary>Who talks in the hub's dialogues, with the index of the portrait.</summary>
public sealed record Speaker(string Name, int Head)
{
    public static Speaker Lanista { get; } = new("Lanista", 0);
    public static Speaker Trainer { get; } = new("Trainer", 1);
    public static Speaker Surgeon { get; } = new("Surgeon", 2);
    public static Speaker Priest { get; } = new("牧师", 3);
    public static Speaker Spy { get; } = new("Spy", 4);
}
