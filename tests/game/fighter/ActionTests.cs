/*
 * Drives one fighter of a Duel through attacks, stance switches and throws and checks which phase
 * it is in as frames pass. An attack goes through preparing, attacking and cooling down, and input
 * given meanwhile is held back and played later. A typical test gives input, runs the game until a
 * phase is reached or for a set time, and then looks at the fighter and its motor.
 */
using static Harena.Game.AttackType;

namespace Harena.Tests;

public sealed class ActionTests : IDisposable
{
    const float OutOfReach = 8;

    readonly Duel duel = new();

    CharacterMaster Fighter => duel.Attacker;
    CharacterMotor Motor => Fighter.cMotor;

    public void Dispose() => duel.Dispose();

    [Theory]
    [InlineData(Duel.Gladius, LowUp, 0.2f, 0.25f, 0.05f)]
    [InlineData(Duel.Gladius, HighDown, 0.6f, 0.25f, 0.2f)]
    [InlineData(Duel.Gladius, HighPush, 0.06f, 0.15f, 0.2f)]
    [InlineData(Duel.Hasta, LowUp, 0.5f, 0.25f, 0.42f)]
    [InlineData(Duel.Hasta, LowPush, 0.16f, 0.15f, 0.2f)]
    [InlineData(Duel.Labrys, HighDown, 0.7f, 0.3f, 0.42f)]
    [InlineData(Duel.Labrys, LowThrust, 0.3f, 0.3f, 0.42f)]
    public void AMissGoesThroughItsThreePhasesWithTheGuardDown(int weapon, int action, float preparation, float window, float cooldown)
    {
        Duel.Arm(Fighter, weapon);
        duel.Begin(action, OutOfReach);
        Assert.Equal(action, Fighter.GetAttType());

        // A phase can only be seen to end on a frame, so the measured time may run up to 0.04
        // seconds over but not under. The three measurements must follow each other at once, as
        // each starts where the last one stopped.
        Assert.InRange(SecondsWhile(Fighter.IsPrepping), preparation, preparation + 0.04f);
        // Asked during the attack itself, when of the actions listed only the low push leaves the
        // weapon unable to block.
        Assert.Equal(action != LowPush, Fighter.CanWeaponBlock());
        Assert.InRange(SecondsWhile(Fighter.IsAttacking), window, window + 0.04f);
        Assert.InRange(SecondsWhile(Fighter.IsCoolingDown), cooldown, cooldown + 0.04f);
        Assert.True(Fighter.IsBlocking());
    }

    [Fact]
    public void AnExactDiagonalSwitchesStanceAtOnce()
    {
        Fighter.PrepareAction(new Vector2(-3, 3));
        Assert.True(Fighter.HighStance() && Motor.IsIdle());
    }

    [Fact]
    public void OnlyTheLastInputMadeWhileBusyIsReplayed()
    {
        duel.Begin(LowThrust, OutOfReach);
        // Push comes last and so is the one kept. It turns out as LowPush below, which also shows
        // that the earlier Up did not raise the stance.
        foreach (var input in new[] { ActionVector.Up, ActionVector.Thrust, ActionVector.Push }) Fighter.PrepareAction(input);
        duel.Game.RunUntil(Fighter.IsCoolingDown);
        duel.Game.RunUntil(Fighter.IsPrepping);
        Assert.Equal(LowPush, Fighter.GetAttType());

        duel.Game.RunFor(1);
        Assert.True(Motor.IsIdle() && !Fighter.HighStance());
    }

    [Fact]
    public void AnAimIsHeldOnGuardUntilReleasedButABufferedThrowLeavesByItself()
    {
        duel.Face(OutOfReach);
        Fighter.PrepareThrow(autoThrow: false);
        duel.Game.RunFor(2);
        Assert.True(Motor.throwing && Fighter.IsBlocking());

        Fighter.ReleaseThrow();
        duel.Game.RunFrames();
        Assert.True(!Motor.throwing && Fighter.IsCoolingDown());

        // Asked for while still cooling down, this throw is buffered, and it leaves without
        // ReleaseThrow even though autoThrow is false.
        Fighter.PrepareThrow(autoThrow: false);
        duel.Game.RunFor(2);
        Assert.Equal((false, 1), (Motor.throwing, Fighter.javs));
    }

    [Theory]
    [InlineData(Duel.Gladius, Team.One, false), InlineData(Duel.Hasta, Team.Two, true), InlineData(Duel.Labrys, Team.Two, false)]
    public void AJavelinFromEitherStanceStrikesAnOpponentNearOrFar(int weapon, int team, bool high)
    {
        using var range = new Duel(team);
        Duel.Arm(range.Attacker, weapon);
        foreach (float distance in new[] { 2.5f, 5, 8.5f })
        {
            range.Face(distance, high);
            // Read anew before each throw, so that only the new javelin's hit can end the wait.
            int health = range.Defender.GetHealth();
            range.Attacker.PrepareThrow(autoThrow: true);
            range.Game.RunUntil(() => range.Defender.GetHealth() < health, seconds: 2, $"a hit from {distance}");
        }
    }

    float SecondsWhile(Func<bool> phase)
    {
        double start = Time.Now;
        // The guard is checked on each frame of the phase. A phase that has not begun gives 0
        // seconds, which fails the caller's range.
        for (; phase(); duel.Game.RunFrames()) Assert.False(Fighter.IsBlocking());
        return (float)(Time.Now - start);
    }
}
