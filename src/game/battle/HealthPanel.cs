namespace Harena.Game;

/// <summary>One fighter's part of the display: name, health bar with its shrinking trail, shield and trainer's stock.</summary>
sealed class HealthPanel(Node root, IReadOnlyList<Sprite> shieldHealthSprite)
{
    const float HealthDamageMaxXPos = 2.16f, CounterSpacing = 0.35f;

    static readonly Vector2 FirstCounter = new(2.6f, 0.2f), Mirrored = new(-1, 1);

    readonly Node healthBar = root.Find("HealthBarParent/HealthBar"), healthDamage = root.Find("HealthBarParent/HealthDamage");
    readonly TextRenderer healthText = root.Get<TextRenderer>("HealthBarParent/HealthText");
    readonly SpriteRenderer shieldHealthSr = root.Get<SpriteRenderer>("ShieldHealth");

    /// <summary>By <see cref="ConsumableType"/>.</summary>
    readonly TextRenderer[] trainerInvItem =
        [root.Get<TextRenderer>("Stones"), root.Get<TextRenderer>("Wines"), root.Get<TextRenderer>("Shields")];

    int startHealth, lastHealth, shieldHealth;
    float trailShare, updateTimer = 1;

    public Node Root => root;
    public TextRenderer Name { get; } = root.Get<TextRenderer>("Name");
    public int CurHealth { get; private set; }

    public void Reset(int maximum, int health)
    {
        (startHealth, CurHealth, lastHealth) = (maximum, health, health);
        Draw(barHealth: health, lost: 0);
        WriteHealth();
    }

    public void SetHealth(int health)
    {
        int left = Math.Max(health, 0);
        if (health != CurHealth) Draw(left, lastHealth - left);
        if (health > 0) lastHealth = health;
        CurHealth = health;
        WriteHealth();
    }

    public void SetShield(int health, bool isNew)
    {
        if (isNew) shieldHealth = health;
        if (shieldHealth <= 0 || health <= 0)
        {
            shieldHealthSr.Sprite = null;
            return;
        }
        int quartersLeft = (int)MathF.Ceiling(shieldHealthSprite.Count * health / (float)shieldHealth);
        shieldHealthSr.Sprite = shieldHealthSprite[Math.Max(shieldHealthSprite.Count - quartersLeft, 0)];
    }

    /// <summary>Lines up the counters that have any stock, and hides the others for good.</summary>
    public void SetStock(params ReadOnlySpan<int> amounts)
    {
        var place = FirstCounter;
        for (int item = 0; item < trainerInvItem.Length; item++)
        {
            if (amounts[item] < 1)
            {
                trainerInvItem[item].tr.Active = false;
                continue;
            }
            trainerInvItem[item].tr.LocalPoint = place;
            SetCounter(item, amounts[item]);
            place.X -= CounterSpacing;
        }
    }

    /// <summary>A stock never shows less than 0.</summary>
    public void SetCounter(int item, int amount) => trainerInvItem[item].Text = $"{Math.Max(amount, 0)}";

    /// <summary>Keeps the texts readable on a panel that is mirrored.</summary>
    public void MirrorTexts()
    {
        Name.Anchor = healthText.Anchor = TextAnchor.MiddleRight;
        Name.tr.LocalScale = healthText.tr.LocalScale = Mirrored;
        foreach (var counter in trainerInvItem) counter.tr.LocalScale = Mirrored;
    }

    // A trail as long as the whole bar takes a second to go, a thin one a third of that.
    public void ShrinkTrail()
    {
        if (updateTimer >= 1) return;
        updateTimer = MathF.Min(updateTimer + (3 - 2 * trailShare) * Time.Delta, 1);
        healthDamage.LocalScale = new(trailShare * (1 - updateTimer), 1);
    }

    // A heal is a negative loss: its trail reaches back over the bar. Health beyond the maximum fills the bar and no more,
    // so the trail covers only what the bar itself has lost or gained.
    void Draw(int barHealth, int lost)
    {
        float share = ShareOf(barHealth);
        (trailShare, updateTimer) = (ShareOf(barHealth + lost) - share, 0);
        healthBar.LocalScale = new(share, 1);
        healthDamage.LocalPoint = new(HealthDamageMaxXPos * share, 0);
        healthDamage.LocalScale = new(trailShare, 1);
    }

    float ShareOf(int health) => Maths.Clamp01(health / (float)startHealth);

    void WriteHealth() => healthText.Text = $"{CurHealth} / {startHealth}";
}
