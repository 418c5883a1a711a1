namespace Redoubt.Content;

/// <summary>The friendly and the enemy rifleman, and the frame that any other bot can be built on.</summary>
public static class Bots
{
    public const string Combat = "Combat";

    // Friends hit clearly softer, so that without the player a battle is lost, and soon: with the sides nearly even,
    // the stronghold changed hands for a quarter of an hour.
    private const int FriendDamage = 4;
    private const int EnemyDamage = 7;

    // Each bot draws how well he aims once, for the whole battle, from this band. A wide band let one side draw five
    // poor shots, and a battle that the sides' damage should decide went on without end.
    private const float WorstAim = 0.4f;
    private const float BestAim = 0.6f;

    private const float Height = 1.8f;
    private const float Radius = 0.35f;
    private const float EyeHeight = 1.4f;
    private const float WalkingTurnSpeed = 240f;

    public static void Register()
    {
        Physics.Matrix.Set(Layers.HitAreaLayer, Layers.CharacterLayer, meet: false);
        Physics.Matrix.MeetOnly(Layers.CorpsesLayer, Layers.SceneLayerMasks);
        Resources.Register(Texts.AvatarPath + "Friend", () =>
            Rifleman(Uniform.Friend, Effects.FriendFire, Sounds.FriendShot, FriendDamage)
        );
        Resources.Register(Texts.AvatarPath + "Enemy", () =>
            Rifleman(Uniform.Enemy, Effects.EnemyFire, Sounds.EnemyShot, EnemyDamage)
        );
    }

    /// <summary>A template with health, legs and eyes, but as yet no figure and no behaviour.</summary>
    public static SceneObject Frame()
    {
        var bot = Template.Create("Bot");
        bot.Layer = Layers.CharacterLayer;
        bot.AddChild("ef_02", (0, Height + 0.3f, 0));

        // Inside the capsule, so that a shot never starts beyond the wall that the bot leans on.
        bot.AddChild("FirePoint", (0, EyeHeight, 0));
        bot.Add<Actor>();
        bot.Add<CapsuleCollider>(capsule =>
        {
            (capsule.Center, capsule.Radius, capsule.Height) = ((0, Height / 2, 0), Radius, Height);
            capsule.Material = BodySurfaces.Capsule;
        });
        bot.Add<NavAgent>(agent =>
            (agent.Speed, agent.TurnSpeed, agent.StoppingDistance) = (3.5f, WalkingTurnSpeed, 0.5f)
        );
        bot.Add<AudioSource>(source => (source.SpatialBlend, source.PitchVariation) = (1, 0.05f));
        bot.Add<AIHealth>(health => health.hitReactionState.layer = 1);
        bot.Add<AICore>();
        bot.Add<AIFieldOfView>(eyes =>
        {
            (eyes.targetMask, eyes.obstacleMask) = (Layers.CharacterLayerMask, Layers.SceneLayerMasks);
            (eyes.viewRadius, eyes.viewAngle, eyes.viewOffset) = (28, 200, EyeHeight);
        });
        bot.Add<AIAnimatorAgent>(agent => agent.defaultOffset = 0);
        bot.Add<AIFootstepSoundSystem>(Footsteps.Configure);
        return bot;
    }

    private static SceneObject Rifleman(Uniform uniform, SceneObject fire, AudioClip shot, int damage)
    {
        var bot = Frame();
        Soldier.AddFighter(bot, uniform);
        var walking = new AIWalkingBehaviour
        {
            name = EnemySpawner.WalkingBehaviour,
            transitions = [new Transition(Combat, [new OnFindTargetCondition()])],
        };
        var combat = new AIRangedCombatBehaviour
        {
            name = Combat,
            transitions = [new Transition(walking.name, [new OnLostTargetCondition()])],
            bulletItem = new BulletItem
            {
                damage = damage,
                impulse = 1,
                decalMapping = Effects.BulletMarks,
            },
            accuracyLimit = WorstAim,
            accuracy = BestAim,

            // He stands his ground while he fights: the side in the stronghold holds it, and whoever comes for it
            // has first to shoot his way in. Those who went round their target in a set direction walked out of
            // the ring after it, and the ring changed hands without end.
            randomTactic = false,
            tactic = Tactic.InPlace,
            fireRate = 0.45f,
            reloadTime = 2f,
            targetOffset = 1f,
            distance = 4f,
            cullingLayer = Layers.SceneLayerMasks | Layers.CharacterLayerMask,
            fireSound = shot,
            reloadSound = Sounds.MagazineOut,
            fireEffects = [fire.Clone(bot.Transform.FindDescendant(Soldier.MuzzleName)).Require<ParticleSystem>()],
        };

        // In a fight the agent must not turn him, or he would shoot sideways while he runs.
        var agent = bot.Require<NavAgent>();
        walking.startEvent!.Bind(() => agent.TurnSpeed = WalkingTurnSpeed);
        combat.startEvent!.Bind(() => agent.TurnSpeed = 0);

        var core = bot.Require<AICore>();
        core.behaviours = [walking, combat];
        core.defaultBehaviour = walking.name;
        return bot;
    }
}
