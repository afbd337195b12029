namespace Harena.Game;

// Who drives the fighter: a human, the computer, or nobody.
public sealed partial class CharacterMaster
{
    public bool player { get; private set; }

    /// <summary>Javelins on the fighter's back.</summary>
    public int javs { get; private set; }

    public bool IsPlayer() => player;

    /// <param name="singlePlayer">This human has the whole screen.</param>
    public void SetPlayer(bool player, bool singlePlayer)
    {
        this.player = player;
        battleInput.Enabled = player;
        battleAI.Enabled = !player;
        if (player)
        {
            battleInput.AssignControl(singlePlayer);
            return;
        }
        HideButtons();
        var (left, right) = GameMaster.instance.GetArenaXLimits();
        battleAI.SetXLimits(left, right);
    }

    public void SetDummy()
    {
        player = false;
        HideButtons();
        battleInput.Enabled = battleAI.Enabled = false;
    }

    /// <summary>Takes control away from whoever has it, or gives it back. An unfrozen dummy goes to the computer.</summary>
    public void Freeze(bool toggle)
    {
        if (player)
        {
            if (toggle) battleInput.Freeze();
            battleInput.Enabled = !toggle;
        }
        else
        {
            battleAI.Freeze(toggle);
            battleAI.Enabled = !toggle;
        }
    }

    /// <summary>Stops a human's touches from counting during a pause, without letting go of the joysticks.</summary>
    public void FreezeControls(bool freeze)
    {
        if (player) battleInput.Enabled = !freeze;
    }

    public void ToggleControlBtns(bool tog)
    {
        if (player) battleInput.ToggleControlBtns(tog);
        ToggleThrowBtn(tog);
    }

    public void ToggleThrowBtn(bool tog)
    {
        if (!tog || (player && javs > 0)) battleInput.ToggleThrowBtn(tog);
    }

    public void UpdateJavs(int javs)
    {
        bool hadNone = this.javs <= 0;
        this.javs = javs;
        if (javs <= 0) ToggleThrowBtn(false);
        else if (hadNone && GetHealth() > 0 && enemy.GetHealth() > 0) ToggleThrowBtn(true);
    }

    public void SetAIBehaviour(int intelligence, int aggressiveness) => battleAI.SetAIBehaviour(intelligence, aggressiveness);

    public void AIResetActionAndMovement()
    {
        if (!player) battleAI.ResetActionAndMovement();
    }

    void HideButtons()
    {
        battleInput.ToggleControlBtns(false);
        battleInput.ToggleThrowBtn(false);
    }
}
