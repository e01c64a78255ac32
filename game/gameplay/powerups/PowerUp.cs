using fennorak.modules.localization;

/// <summary>An item to pick up and fire. A runner always holds a copy, which carries the state of that one pickup.</summary>
public abstract class PowerUp : ScriptableModel
{
    public const string LOG = "Power Up";

    public enum PowerUpTarget
    {
        None = 0,
        Self = 1,
        First = 2,
        ClosestInView = 5,
        Others = 6,
        Everyone = 7,
        Ahead = 8,
        Behind = 9,
    }

    public enum PowerUpRarity
    {
        Common,
        Rare,
        Epic,
        Utlimate,
    }

    public string id = "";
    public Sprite? icon;
    public string nameKey = "";
    public string description = "";
    public PowerUpRarity rarity;
    public bool displayInFeed = true;
    public float activationTime = 3;
    public float reactivationTime = 1;

    /// <summary>Take the number of targets from the level table.</summary>
    public bool extraTargetChance;
    public PowerUpTarget target;
    public float range = 1000000;
    public float viewAngle = 120;
    public bool isTargetUI;

    /// <summary>Take the number of uses from the level table.</summary>
    public bool extraShotChance;

    /// <summary>One use keeps firing for <see cref="cannonDuration"/>.</summary>
    public bool cannon;
    public float cannonDuration = 3;

    /// <summary>The least time between two shots of a burst.</summary>
    public float fireRate = 0.1f;
    public bool triggerLaunchAnimation;

    private int? forcedLevel;
    private int targetsCount;
    private int uses;
    private int remainingUses;

    public event Action? onExpired;

    /// <summary>Who holds or fired this copy; nobody when a track cannon did.</summary>
    public Player? Caster { get; private set; }

    /// <summary>Where the shots of a copy without a caster come from.</summary>
    public SceneObject? Muzzle { get; set; }
    public Player? CurrentTarget { get; private set; }
    public float ActivationProgress { get; private set; }
    public bool IsActive { get; private set; }
    public bool Expired { get; private set; }

    public string Id => id;
    public string Name => Localization.Translation[nameKey];
    public string Description => Localization.Translation[description];
    public Sprite? Icon => icon;
    public PowerUpRarity Rarity => rarity;
    public bool DisplayInFeed => displayInFeed;
    public int PowerUpLevel => forcedLevel ?? Caster?.GetPowerUpLevel(id) ?? 1;
    public League? UnlockLeague => Settings.Get<Leagues>().GetPowerUpLeague(this);
    public bool IsLeagueUnlocked => Settings.Get<Leagues>().IsPowerUpLeagueUnlocked(this);
    public float ActivationTime => activationTime;
    public bool HasExtraTargetChance => extraTargetChance;
    public bool HasExtraShotChance => extraShotChance;
    public bool IsTargetUI => isTargetUI;
    public int RemainingUses => remainingUses;

    /// <summary>A copy with the same settings and none of this one's state, not even a forced level.</summary>
    public PowerUp Copy() => Instantiate(this);

    public virtual void OnCollected(Player caster)
    {
        var settings = Settings.Get<PowerUps>();
        Caster = caster;
        uses = 0;
        remainingUses = extraShotChance ? settings.GetShotsCount(PowerUpLevel) : 1;
        targetsCount = extraTargetChance ? settings.GetTargetsCount(PowerUpLevel) : 1;
        Services.Get<Missions>().OnCollectPowerUp(this);
        Activate().FireAndForget();
    }

    /// <summary>Charges up for the next use.</summary>
    public async Task Activate()
    {
        IsActive = false;
        ActivationProgress = 0;
        var chargeTime = uses > 0 ? reactivationTime : activationTime;
        for (var elapsed = 0f; elapsed < chargeTime; )
        {
            await Wait.NextFrame;
            elapsed += Clock.Delta;
            ActivationProgress = elapsed / chargeTime;
        }
        IsActive = true;
    }

    public void ForceActivate() => IsActive = true;

    public void ForceLevel(int level) => forcedLevel = level;

    public void Use()
    {
        if (!IsActive || Expired)
            return;
        if (cannon)
        {
            // Quests never hear of burst fire, so they must not ask for it.
            CannonUse().FireAndForget();
        }
        else
        {
            if (Caster is not null)
                Services.Get<Missions>().OnUsePowerUp(this);
            TargetUse();
        }

        uses++;
        remainingUses--;
        if (remainingUses <= 0)
            SetExpired();
        else
            Activate().FireAndForget();
    }

    /// <summary>One shot at each current target, or a single one at nobody.</summary>
    public void TargetUse()
    {
        if (triggerLaunchAnimation)
            Caster?.gameState.PowerUpLaunched();
        foreach (var player in ComputeTargets().DefaultIfEmpty())
        {
            CurrentTarget = player;
            DoUse();
        }
    }

    /// <summary>Burst fire, which goes on after the copy has left the runner's hands.</summary>
    public async Task CannonUse()
    {
        var runner = Caster?.gameState;
        var source = runner is null ? Muzzle : runner.center;
        var isCancelled = false;
        void Cancel() => isCancelled = true;

        runner?.onCancelPowerUp += Cancel;
        var endTime = Clock.Time + cannonDuration;
        var lastShot = float.NegativeInfinity;
        while (Clock.Time < endTime)
        {
            await Wait.NextFrame;
            if (isCancelled || runner is { isAlive: false } || source is { IsDestroyed: true })
                break;
            if (Clock.Time - lastShot <= fireRate)
                continue;
            TargetUse();
            lastShot = Clock.Time;
        }
        runner?.onCancelPowerUp -= Cancel;
    }

    public List<Player> ComputeTargets()
    {
        if (Caster is not { } caster)
            return [];
        if (target == PowerUpTarget.Self)
            return [caster];
        if (caster.race is not { } race)
            return [];
        return target switch
        {
            PowerUpTarget.First => [.. race.GetFirstPlayers(targetsCount, caster)],
            PowerUpTarget.ClosestInView => ClosestInView(caster, race) is { } closest ? [closest] : [],
            PowerUpTarget.Others => Rivals(caster, race),
            PowerUpTarget.Everyone => [.. race.Players],
            PowerUpTarget.Ahead => [.. race.GetAheadPlayers(targetsCount, caster)],
            PowerUpTarget.Behind => [.. race.GetBehindPlayers(targetsCount, caster)],
            _ => [],
        };
    }

    public void SetExpired()
    {
        Fennologger.Debug(LOG, "Expired");
        Expired = true;
        onExpired?.Invoke();
    }

    /// <summary>One shot at <see cref="CurrentTarget"/>, who may be nobody.</summary>
    protected abstract void DoUse();

    protected void Apply(StatusEffect? effect, Player? player) =>
        player?.gameState.ApplyStatusEffect(effect, PowerUpLevel).FireAndForget();

    private static List<Player> Rivals(Player caster, Race race)
    {
        List<Player> rivals = [.. race.Players];
        rivals.Remove(caster);
        return rivals;
    }

    private Player? ClosestInView(Player caster, Race race)
    {
        var facing = caster.gameState.yRotation * Vector3.Forward;
        Player? closest = null;
        var closestDistance = range;
        for (var i = 0; i < race.Players.Count; i++)
        {
            var rival = race.Players[i];
            var offset = rival.gameState.Position - caster.gameState.Position;
            var distance = offset.Length();
            if (rival == caster || distance > closestDistance)
                continue;
            if (Vector3.Angle(facing, offset.CopySetY(0)) <= viewAngle / 2)
                (closest, closestDistance) = (rival, distance);
        }
        return closest;
    }
}
