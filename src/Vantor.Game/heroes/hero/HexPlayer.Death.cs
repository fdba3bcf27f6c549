namespace Vantor.Game.Heroes;

/// <summary>Dying. A robot dies at once; the player's hero dies one step later and may first be offered a revive.</summary>
public sealed partial class HexPlayer
{
    private const string DeathSound = "audio_death";
    private const float RespawnDelay = 5;
    private const float ResultsDelay = 2;
    private const float ResultsDelayAfterOffer = 1;
    private const int LastingTrack = 0;

    /// <summary>The player's hero has died, and its death runs in its next step.</summary>
    public bool isDelayDead;

    /// <summary>Dead: a robot until it respawns, the player's hero for the rest of the match.</summary>
    public bool isOver;

    /// <summary>The hero lies still while the revive offer is open. Clearing this declines the offer.</summary>
    public bool isFeighDeath;

    private bool isHaveShowFeigh;
    private bool isPlayDeadAnimation = true;

    /// <summary>Dead, about to die, or waiting for the answer to the revive offer.</summary>
    public bool IsDown => isOver || isDelayDead || isFeighDeath;

    /// <summary>Alive and past its spawn blink, so that it can take props and be shot at.</summary>
    public bool IsInPlay => !IsDown && !isStartBlink;

    /// <summary>Kills the hero; a hero dies once however many rules strike it in a frame.</summary>
    /// <param name="isPlayerAudio">Whether the player had a part in it, and so hears and feels it.</param>
    /// <param name="killer">The hero that caused the death, if any.</param>
    /// <param name="isPropKill">Props shake the camera themselves, or not at all.</param>
    public void Over(bool isPlayerAudio, HexPlayer? killer = null, bool isPropKill = false)
    {
        if (isOver || isDelayDead)
        {
            return;
        }

        StopDrawPathLine();
        if ((IsLocal || isPlayerAudio) && !isPropKill)
        {
            Match.FollowCamera.BeginShock(Match.GetShockSize());
        }

        if (IsLocal)
        {
            // The death waits a step so that the picture for the results still shows the hero and its land.
            ScreenShotManager.m_Instance.ScreenShotToMemory();
            isDelayDead = true;
            return;
        }

        if (isPlayerAudio)
        {
            ABAudioManager.m_Instance.AddSound(DeathSound);
        }

        isOver = true;
        FreezeFigures();
        ResetFigures();
        if (Match.AIResetCheck())
        {
            TimeTaskManager.m_Instance.AddAimTimeTask(RespawnDelay, QueueForRespawn, RZManager.MatchTaskTrack);
        }

        LeaveBoard();
    }

    /// <summary>Tells the analytics why the hero died, if it is the player's.</summary>
    public void ReportDeath(DeathCause cause)
    {
        if (!IsLocal)
        {
            return;
        }

        var sdk = SDKManager.m_Instance;
        if (InPropMode)
        {
            sdk.gameAnalyticsEventForOverReason((int)cause);
        }
        else
        {
            sdk.gameAnalyticsEvent(["Process", "GameOverReason", cause == DeathCause.Edge ? "Board" : "Be_Killed"]);
        }
    }

    /// <summary>Lays the hero still as if dead, without an offer to come back.</summary>
    public void FeignDeath()
    {
        isFeighDeath = true;
        FreezeFigures();
        ScreenShotManager.m_Instance.ScreenShotToMemory();
    }

    /// <summary>Lets a hero that is over play again as it stands.</summary>
    public void Begin() => isOver = false;

    // Hooks for a picture of the board and for a beaten opponent. Death itself does all that this game needs of them.
    public void ShotScreenDeal()
    {
    }

    public void OverOpponent()
    {
    }

    /// <summary>Frees the hero's cells and destroys its scene objects.</summary>
    public void Realease()
    {
        OnRealeasGridDeal();
        obj.Destroy();
        line.Owner.Destroy();
    }

    private void DelayOver()
    {
        // After a declined offer the figures and the sound of the first moment of death stand.
        if (!isHaveShowFeigh || isRelive)
        {
            FreezeFigures();
            ABAudioManager.m_Instance.AddSound(DeathSound);
        }

        if (!isHaveShowFeigh && Match.RandomIsRelive(this))
        {
            OfferRevive();
        }
        else
        {
            DieForGood();
        }
    }

    private void OfferRevive()
    {
        isFeighDeath = true;
        isHaveShowFeigh = true;
        OnFeignDeathDeal();
        CleanBuff();

        // Or a shield would hang in the air where the hero was.
        PropEvent.Clear(false);
        ShowDeath();
        if (ABUIManager.m_Instance.OpenUI<UGUI_Undead>(nameof(UGUI_Undead)) is null)
        {
            // Nobody could answer an offer that never showed, and the hero would lie in wait for good: it counts as declined.
            Log.Exception(new ContentException("The revive offer cannot open, so the hero is out."));
            isFeighDeath = false;
        }

        isPlayDeadAnimation = false;
    }

    /// <summary>The trail goes, but the land stays the hero's until the offer is answered.</summary>
    private void OnFeignDeathDeal() => ClearVirtualGridList();

    private void DieForGood()
    {
        ResetFigures();
        isOver = true;
        UseDeathData = true;
        var delay = isPlayDeadAnimation ? ResultsDelay : ResultsDelayAfterOffer;
        TimeTaskManager.m_Instance.AddAimTimeTask(delay, EndMatch, LastingTrack);
        LeaveBoard();
        PropCreateManager.m_Instance.Check(this);
        isDelayDead = false;
    }

    private void LeaveBoard()
    {
        CleanBuff();
        OnOverGridDeal();
        if (isPlayDeadAnimation)
        {
            ShowDeath();
        }

        ClearProp();
    }

    private void ShowDeath()
    {
        Match.AddDeathEffect(this);
        PlayDeathAnimation();
    }

    private void QueueForRespawn()
    {
        if (Match.IsGaming)
        {
            Match.AddBornQueue(Id);
        }
    }
}
