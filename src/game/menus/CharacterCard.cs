namespace Harena.Game;

/// <summary>A card whose front shows one fighter.</summary>
public sealed class CharacterCard : TwoSidedCard
{
    CharacterSprites characterSprites = null!;
    TextRenderer name = null!, gladiatorClass = null!, attRat = null!, defRat = null!;
    TextRenderer throwables = null!, strength = null!, endurance = null!, health = null!;
    Node healthBarTr = null!;
    Vector2 healthBarRest;

    /// <summary>The sheet of the card's own figure, which hosts use as their working copy.</summary>
    public CharacterStats Sheet => tr.Get<CharacterStats>("CharCardFront/Character");

    /// <summary>Fills the front from any sheet, whose equipment values are recomputed on the way. The figure keeps its colour.</summary>
    public void SetCardInfo(CharacterStats characterStats)
    {
        name.Text = characterStats.name;
        gladiatorClass.Text = ItemManager.instance.GetGladiatorClassName(characterStats.gladiatorClass);
        healthBarTr.LocalScale = new(Maths.Clamp01((float)characterStats.health / characterStats.maxHealth), 1);
        health.Text = $"{characterStats.health} / {characterStats.maxHealth}";
        throwables.Text = $"{characterStats.throwables}";
        strength.Text = $"{characterStats.strength}";
        endurance.Text = $"{characterStats.endurance}";
        characterStats.UpdateMeleeAndArmorStats();
        attRat.Text = $"{characterStats.GetAttackRating()}";
        defRat.Text = $"{characterStats.GetDefenseRating()}";
        characterSprites.StatsToSprites(characterStats);
    }

    /// <summary>Shows the card's own fighter, or only the silhouette of one who is yet to be drawn by lot.</summary>
    public void ShowOwnFighter(bool hidden)
    {
        SetCardInfo(Sheet);
        characterSprites.ColorAllSprites(hidden ? Color.Black : Color.White);
        if (!hidden) return;
        // Nothing of the fighter behind the silhouette may show, since the lot gives another one.
        (name.Text, attRat.Text, defRat.Text) = ("???", "?", "?");
        gladiatorClass.Text = health.Text = throwables.Text = strength.Text = endurance.Text = "";
        healthBarTr.LocalScale = healthBarRest;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        characterSprites = front.Get<CharacterSprites>("Character");
        name = front.Get<TextRenderer>("Name");
        gladiatorClass = front.Get<TextRenderer>("GladiatorClass");
        attRat = front.Get<TextRenderer>("AttRating");
        defRat = front.Get<TextRenderer>("DefRating");
        throwables = front.Get<TextRenderer>("Throwables");
        strength = front.Get<TextRenderer>("Strength");
        endurance = front.Get<TextRenderer>("Endurance");
        health = front.Get<TextRenderer>("Health/HealthText");
        healthBarTr = front.Find("Health/HealthBarParent/HealthBar");
        healthBarRest = healthBarTr.LocalScale;
    }
}
