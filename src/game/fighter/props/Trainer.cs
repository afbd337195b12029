/*
 * Runs a fighter's helper as a small timed loop. While alive is true, Update counts stateTimer
 * down; once it has run out, he either throws the item in his hand or lets DecideAction pick what
 * comes next. PrepThrow equips an item and starts the wind-up, while Throw and IdleAction both end
 * in a new random wait. One timer thus serves for waits and wind-ups, and isWindingUp tells which
 * of them has ended. He does nothing until ToggleTrainer turns him on, and SetTrainerType gives
 * him his type and stocks.
 */
namespace Harena.Game;

/// <summary>A man at the ringside who throws wine and shields to his own fighter, and stones at the other.</summary>
public sealed class Trainer : Component
{
    /// <summary>
    /// Seconds from equipping an item to throwing it, counted from the moment "Prep5" is triggered.
    /// </summary>
    public const float WindUpTime = 0.4f;

    /// <summary>
    /// Seconds to wait when the manager had no item to give, so that he does not ask again on every
    /// frame.
    /// </summary>
    const float EmptyPoolWait = 5;
    const float AllRoundStoneRange = 12, StoneThrowerRange = 10;

    /// <summary>The shield thrown when the mode names none.</summary>
    const int PlainShield = 1;

    /// <summary>By <see cref="TrainerType"/>.</summary>
    static readonly Temper[] Tempers = [new(3, 2, 4), new(4, 1.5f, 2.5f), new(2, 3, 5), new(2, 3, 5)];

    /// <summary>By <see cref="ConsumableType"/>.</summary>
    readonly int[] stock = new int[3];

    ConsumableManager consumableManager = null!;
    BattleMaster battleMaster = null!;
    BattleHUD battleHUD = null!;
    CharacterMaster friend = null!;
    Animator anim = null!;
    Node rHand = null!;
    /// <summary>
    /// consumable is what EquipConsumable returned, and names an item to throw only while
    /// isWindingUp is true.
    /// </summary>
    int trainerType, consumable;
    bool isWindingUp;
    float stateTimer;

    public required int team { get; init; }

    /// <summary>The emperor drinks where others cheer.</summary>
    public bool emperor { get; init; }

    /// <summary>The trainer acts only while this is true.</summary>
    public bool alive { get; private set; }

    public int stones => stock[ConsumableType.Stone];
    public int wines => stock[ConsumableType.Wine];
    public int shields => stock[ConsumableType.Shield];

    /// <summary>The shield item that he throws.</summary>
    public int shield { get; set; }

    /// <summary>He holds the wine back until none of it would be wasted.</summary>
    public int healAmount { get; set; } = ConsumableManager.DefaultHealAmount;

    /// <summary>
    /// Null when trainerType is no index into Tempers. Type 1, for example, waits 1.5 to 2.5
    /// seconds between decisions and makes a gesture in about one idle turn of four.
    /// </summary>
    Temper? OwnTemper => Tempers.ElementAtOrDefault(trainerType);
    int enemyTeam => Team.Other(team);
    float EnemyX => friend.enemy.tr.Point.X;
    float DistanceToEnemy => Math.Abs(EnemyX - tr.Point.X);
    /// <summary>
    /// Team one's half is where x is above 0, team two's where it is below. An enemy at exactly 0
    /// is on neither.
    /// </summary>
    bool IsEnemyOnOwnHalf => team == Team.One ? EnemyX > 0 : EnemyX < 0;

    /// <summary>
    /// With a maximum health of 100 and a heal of 30, wine is due below 70 but not at 70. A wine
    /// that already exists for the team holds back the next one.
    /// </summary>
    bool ShouldThrowWine =>
        friend.GetHealth() < friend.cStats.maxHealth - healAmount && wines > 0
        && !consumableManager.ConsumableExists(team, ConsumableType.Wine);

    bool FriendLacksShield => !friend.GetHasShield() && !consumableManager.ConsumableExists(team, ConsumableType.Shield);

    /// <summary>Sets the <see cref="TrainerType"/> and the stocks. The display counts only those that the type throws.</summary>
    public void SetTrainerType(int type, int stones, int wines, int shields)
    {
        trainerType = type;
        (stock[ConsumableType.Stone], stock[ConsumableType.Wine], stock[ConsumableType.Shield]) = (stones, wines, shields);
        // A type without a temper still gets its stocks, but the display is left as it was.
        if (OwnTemper == null) return;
        battleHUD.SetTrainerStartInventory(
            team, Shown(stones, TrainerType.StoneThrower), Shown(wines, TrainerType.Healer), Shown(shields, TrainerType.ShieldBearer));

        // A healer given 3 stones, 2 wines and 1 shield shows 0, 2 and 0; an all-round trainer
        // shows 3, 2 and 1.
        int Shown(int count, int specialist) => type == TrainerType.AllRound || type == specialist ? count : 0;
    }

    public void ToggleTrainer(bool tog)
    {
        alive = tog;
        if (!tog) Animate("Idle");
    }

    /// <summary>Shows the trainer in his corner of the arena, or hides him and his counters.</summary>
    public void ToggleGO(bool tog)
    {
        tr.Active = tog;
        var game = GameMaster.instance;
        // Hiding clears only the displayed counters, not the stocks. In modes other than Career
        // and QuickFight he keeps his present position.
        if (!tog) battleHUD.SetTrainerStartInventory(team, 0, 0, 0);
        else if (game.gameMode is GameMode.Career or GameMode.QuickFight)
            tr.Position = game.GetTrainerPosition(team, game.GetCurrentArena());
    }

    public void Animate(string trigger) => anim.Trigger(trigger);

    public void SetHealAmount(int heal) => healAmount = heal;

    public void SetTrainerShield(int item) => shield = item;

    public int GetWines() => wines;

    protected override void OnCreate()
    {
        consumableManager = Scene.Get<ConsumableManager>();
        battleMaster = Scene.Get<BattleMaster>();
        battleHUD = Scene.Get<BattleHUD>();
        friend = Scene.Get<CharacterMaster>(team == Team.One ? "P1" : "P2");
        anim = tr.Get<Animator>(RigPath.Torso);
        rHand = tr.Find(RigPath.HandLeft);
    }

    protected override void FirstFrame()
    {
        // Only the current mode's event is subscribed to, so gameMode must be set before the first
        // frame.
        switch (GameMaster.instance.gameMode)
        {
            case GameMode.Arcade: battleMaster.arcadeBattleEnd += OnArcadeBattleEnded; break;
            case GameMode.Career: battleMaster.careerBattleEnd += OnRegularBattleEnded; break;
            default: battleMaster.quickBattleEnd += OnRegularBattleEnded; break;
        }
        // The timer stands still while he is off, so this first wait begins to run only when he is
        // turned on.
        stateTimer = Rng.Float(1, 2);
    }

    protected override void Update()
    {
        if (!alive) return;
        if (stateTimer > 0) stateTimer -= Time.Delta;
        else if (isWindingUp) Throw();
        else DecideAction();
    }

    void DecideAction()
    {
        // The first arm that holds wins, so an all-round trainer gives wine before a shield, and a
        // shield before he throws stones. He stones an enemy nearer than 12 on either half; a
        // stone thrower needs him nearer than 10 and on the trainer's own half.
        int? choice = trainerType switch
        {
            TrainerType.AllRound or TrainerType.Healer when ShouldThrowWine => ConsumableType.Wine,
            TrainerType.AllRound when FriendLacksShield && shields > 0 => ConsumableType.Shield,
            TrainerType.AllRound when DistanceToEnemy < AllRoundStoneRange && stones > 0 => ConsumableType.Stone,
            TrainerType.StoneThrower when DistanceToEnemy < StoneThrowerRange && IsEnemyOnOwnHalf => ConsumableType.Stone,
            TrainerType.ShieldBearer when FriendLacksShield => ConsumableType.Shield,
            _ => null,
        };
        // This tests for null and not for zero, so a consumable type numbered 0 would still count
        // as a choice.
        if (choice is { } type) PrepThrow(type, shield);
        else IdleAction();
    }

    /// <summary>
    /// Takes an item into the hand and starts the wind-up, or starts the longer wait if the pool
    /// was empty. An itemId of 0 becomes the plain shield, and the number is handed over for stones
    /// and wine as well.
    /// </summary>
    void PrepThrow(int type, int itemId)
    {
        int target = type == ConsumableType.Stone ? enemyTeam : team;
        consumable = consumableManager.EquipConsumable(type, target, rHand, itemId == 0 ? PlainShield : itemId);
        battleHUD.UpdateTrainerInventoryItem(team, type, --stock[type]);
        isWindingUp = consumable != ConsumableManager.PoolIsEmpty;
        stateTimer = isWindingUp ? WindUpTime : EmptyPoolWait;
        if (isWindingUp) Animate("Prep5");
    }

    void Throw()
    {
        Animate("Att5");
        consumableManager.ThrowConsumable(consumable);
        WaitToDecideAction();
    }

    void IdleAction()
    {
        if (OwnTemper is { } temper && Rng.OneIn(temper.IdlesPerGesture)) Animate(emperor ? "Drink" : "Cheer");
        WaitToDecideAction();
    }

    /// <summary>
    /// Clears isWindingUp, or the next run-out of the timer would throw the same item again.
    /// Without a temper no wait is drawn, so he decides anew on every frame.
    /// </summary>
    void WaitToDecideAction()
    {
        isWindingUp = false;
        if (OwnTemper is { } temper) stateTimer = Rng.Float(temper.ShortestWait, temper.LongestWait);
    }

    /// <summary>
    /// Stops him without the "Idle" trigger that ToggleTrainer sends, so a gesture under way is
    /// left alone.
    /// </summary>
    void OnRegularBattleEnded(int winner)
    {
        alive = false;
        consumableManager.DisableConsumables();
    }

    /// <summary>A wave won by the player is no end for the trainers.</summary>
    void OnArcadeBattleEnded(int winner)
    {
        if (winner != Team.Two) return;
        ToggleTrainer(false);
        consumableManager.DisableConsumables();
    }

    sealed record Temper(int IdlesPerGesture, float ShortestWait, float LongestWait);
}
