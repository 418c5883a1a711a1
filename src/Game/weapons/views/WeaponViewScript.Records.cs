namespace Game.Shooter;

// The records that a weapon template fills. Each script reads the members that its kind of weapon has.
public abstract partial class WeaponViewScript
{
    /// <summary>The objects that a weapon can make.</summary>
    public class Templates
    {
        /// <summary>Cloned for every shot; it must remove itself.</summary>
        public SceneObject? casingTemplate;
        public SceneObject? projectileTemplate;
        public SceneObject? grenadeTemplate;
    }

    /// <summary>Where things leave the weapon.</summary>
    public class Spawnpoints
    {
        public Transform? casingSpawnPoint;
        public Transform? bulletSpawnPoint;

        /// <summary>The pump shotgun's muzzle.</summary>
        public Transform? baseSpawnPoint;
        public Transform? grenadeSpawnPoint;

        /// <summary>Seconds from a shot to its casing, on weapons that are cycled by hand.</summary>
        public float casingDelayTimer;
    }

    /// <summary>The script's own sounds.</summary>
    public class SoundClips
    {
        public AudioClip? shootSound;
        public AudioClip? silencerShootSound;
        public AudioClip? takeOutSound;
        public AudioClip? holsterSound;
        public AudioClip? reloadSoundOutOfAmmo;
        public AudioClip? reloadSoundAmmoLeft;

        /// <summary>A launcher's one reload sound.</summary>
        public AudioClip? reloadSound;
        public AudioClip? aimSound;
    }

    /// <summary>The attachment models; for each scope also its lens and its reticle.</summary>
    public class WeaponAttachmentRenderers
    {
        public Renderer? ironSightsRenderer;
        public Renderer? silencerRenderer;
        public Renderer? scope1Renderer;
        public Renderer? scope2Renderer;
        public Renderer? scope3Renderer;
        public Renderer? scope4Renderer;
        public SceneObject? scope1RenderMesh;
        public SceneObject? scope2RenderMesh;
        public SceneObject? scope3RenderMesh;
        public SceneObject? scope4RenderMesh;
        public SpriteRenderer? scope1SpriteRenderer;
        public SpriteRenderer? scope2SpriteRenderer;
        public SpriteRenderer? scope3SpriteRenderer;
        public SpriteRenderer? scope4SpriteRenderer;
    }
}
