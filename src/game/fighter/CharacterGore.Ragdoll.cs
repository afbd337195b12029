namespace Harena.Game;

// The ragdoll is an object of its own that takes over the dead fighter's looks and pose. Its shield doubles as the broken one.
public sealed partial class CharacterGore
{
    /// <summary>The bend of an elbow in degrees, in the figure's own frame.</summary>
    public const float MostBentElbow = -129, StraightestElbow = -1;

    // Of the shield's radius, for its collider.
    const float DroppedShieldShare = 0.5f, BrokenShieldShare = 0.7f;

    Node ragdollRoot = null!, ragdollWeapon = null!, ragdollShield = null!;
    Node[] ragdoll = null!;
    SpriteRenderer[] sr = null!, ragdollGore = null!;
    SpriteRenderer ragdollWeaponGore = null!;
    ParticleEmitter deathBleeder = null!;

    /// <summary>The broken shield has been let go in this fight and lies in the arena.</summary>
    public bool shieldHasBeenDestroyed { get; private set; }

    public Node GetRagdollPartTr(int bp) => CarrierOf(bp, ragdoll, ragdollShield);

    public Sprite? GetRagdollBodyPartGore(int slot) => ragdollGore[slot].Sprite;

    /// <summary>True puts the ragdoll in the fighter's place; false only puts the ragdoll away.</summary>
    public void ToggleRagdoll(bool toggle, int bodyPartHit = BodyPart.Torso)
    {
        if (toggle)
        {
            HandOver();
            return;
        }
        throwableManager.DespawnRagdollJavs(Dir);
        foreach (var overlay in ragdollGore) overlay.Sprite = null;
        ragdollRoot.Active = false;
    }

    public void UpdateRagdollSprites()
    {
        for (int slot = 0; slot < RigSlot.Count; slot++)
            if (slot != RigSlot.Shield) sr[slot].Sprite = cMaster.cSprites.GetCharacterSprite(slot);

        if (!cMaster.shieldDestroyed)
        {
            ragdollShield.Active = cMaster.GetHasShield();
            sr[RigSlot.Shield].Sprite = cMaster.cSprites.GetCharacterSprite(RigSlot.Shield);
        }
        // All of them, because in the Arcade the last enemy's wounds may still be on it.
        for (int slot = 0; slot < WoundSlot.Count; slot++) ragdollGore[slot].Sprite = bodyPartGore[slot].Sprite;
    }

    /// <summary>Lets the broken shield fall from the fighter's arm.</summary>
    public void DestroyShield()
    {
        ragdollShield.SetParent(null);
        ragdollShield.Active = true;
        DropShield(cMaster.cSprites.GetBrokenShieldSprite(), BrokenShieldShare);
        cMaster.SetCharacterSprite(RigSlot.Shield, null);
        shieldHasBeenDestroyed = true;
    }

    static void TakePose(Node piece, Node model)
    {
        piece.Position = model.Position;
        piece.Angle = model.Angle;
    }

    void FindRagdoll()
    {
        ragdollRoot = Scene.Find(tr.Name == "P1" ? "P1Ragdoll" : "P2Ragdoll");
        ragdoll = BodyPartsOf(ragdollRoot);
        ragdollGore = WoundOverlaysOf(ragdoll);
        ragdollWeapon = ragdollRoot.Find("Weapon");
        ragdollShield = ragdollRoot.Find("Shield");
        ragdollWeaponGore = ragdollWeapon.Get<SpriteRenderer>("WeaponTip/Gore");
        deathBleeder = ragdollRoot.Get<ParticleEmitter>("Torso/BleederDeath");
        sr =
        [
            .. RigPath.BySlot.Select(path => path switch
            {
                RigPath.Shield => ragdollShield,
                RigPath.Weapon => ragdollWeapon,
                _ => ragdollRoot.Find(path),
            }).Select(node => node.Get<SpriteRenderer>()),
        ];
    }

    void HandOver()
    {
        ragdollRoot.Active = true;
        UpdateRagdollSprites();
        CopyPose();
        DropWeapon();
        if (cMaster.GetHasShield()) DropShield(cMaster.cSprites.GetCharacterSprite(RigSlot.Shield), DroppedShieldShare);

        // The javelins must let go first, or they would leave with the living body.
        throwableManager.UnparentAllJavelins(Dir);
        tr.Position = Offstage.Position;
        throwableManager.TransferJavelinsToRagdoll(Dir);
    }

    void CopyPose()
    {
        for (int part = 0; part < BodyPart.Count; part++)
        {
            var piece = ragdoll[part];
            TakePose(piece, cBodyPart[part]);
            if (part is BodyPart.LowerArmLeft or BodyPart.LowerArmRight)
                piece.LocalAngle = Math.Clamp(Maths.SignedAngle(piece.LocalAngle), MostBentElbow, StraightestElbow);
        }
        ragdoll[BodyPart.Feet].LocalAngle = 0;
        ragdoll[BodyPart.Torso].Get<Droppable>().ResetPlayed();
    }

    void DropWeapon()
    {
        TakePose(ragdollWeapon, cWeapon);
        ragdollWeapon.Get<Droppable>().ResetPlayed();
        ragdollWeapon.Find("WeaponTip").LocalPosition = new Vector3(0, cMaster.cStats.range, 0);
        ragdollWeaponGore.Sprite = GetWeaponGoreSprite();
        var collider = ragdollWeapon.Get<BoxCollider>();
        (collider.Offset, collider.Size) = (cMaster.GetWeaponCollOffset(), cMaster.GetWeaponCollSize());
    }

    void DropShield(Sprite? sprite, float radiusShare)
    {
        ragdollShield.Get<RigidBody>().Simulated = true;
        TakePose(ragdollShield, cShield);
        ragdollShield.Get<CircleCollider>().Radius = radiusShare * cMaster.cStats.shieldRadius;
        ragdollShield.Get<Droppable>().ResetPlayed();
        sr[RigSlot.Shield].Sprite = sprite;
    }
}
