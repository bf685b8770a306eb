namespace WrenlowRun.Content;

/// <summary>What only watches the runner: dust at its heels and where it lands, and the wings of a flight.</summary>
sealed class RunnerTrimmings(GamePlayer player, ParticleEffect heelDust, ParticleEffect landingDust,
    SceneObject wingsTemplate) : Component
{
    SceneObject? wings;
    bool wasOnGround = true;

    protected override void LateTick()
    {
        var inRun = GameData.InRun && player.m_PlayerObject.Exists() && !player.createdMenuPlayer;
        var onGround = !inRun || player.IsOnGround();
        var running = inRun && GameData.GameState == GameState.Playing && player.currentPlayerState == PlayerState.Running
            && !GameData.InCutscene && player.tutorialMult > 0;
        if (inRun)
        {
            Object.Position = player.PlayerTransform.Position + new Vector3(0, 0.06f, -0.15f);
            ShowWings(player.playerAnim.Flying);
        }

        if (running && onGround && !wasOnGround)
            landingDust.Play();
        wasOnGround = onGround;

        if (!running || !onGround || PlayerAnimation.onHoverboard)
            heelDust.Stop();
        else if (!heelDust.IsEmitting)
            heelDust.Play();
    }

    void ShowWings(bool flying)
    {
        if (flying && !wings.Exists() && player.jetpackController is { } wearer)
            wings = wingsTemplate.Clone(wearer.JetpackBone);
        wings?.SetActive(flying);
    }
}
