public static partial class MenuScene
{
    /// <summary>Dusk over the outpost: sky, fog and a low sun, the scenery, and the camera orbiting the soldier.</summary>
    static void BuildBackdrop(MenuRig rig)
    {
        var sky = new Material("Menu sky", Color.White);
        sky.SetColor("_SkyColor", new Color(0.07f, 0.1f, 0.18f));
        sky.SetColor("_HorizonColor", new Color(0.78f, 0.42f, 0.24f));
        sky.SetColor("_GroundColor", new Color(0.08f, 0.08f, 0.09f));
        sky.SetFloat("_Rotation", 40f);
        RenderSettings.skybox = sky;
        // Linear fog begins 14 units from the camera and is complete at 48. The camera sits about
        // 6.6 units from the soldier's feet, so he stays clear while the far scenery fades out.
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = new Color(0.24f, 0.2f, 0.22f);
        RenderSettings.fogStartDistance = 14f;
        RenderSettings.fogEndDistance = 48f;
        RenderSettings.ambientSkyColor = new Color(0.34f, 0.38f, 0.5f);
        RenderSettings.ambientGroundColor = new Color(0.16f, 0.13f, 0.12f);

        var sunObject = new GameObject("Sun");
        sunObject.transform.rotation = Quaternion.Euler(24f, 125f, 0f);
        var sun = sunObject.AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.74f, 0.52f);
        sun.intensity = 1.15f;
        RenderSettings.sun = sun;

        var world = new GameObject("Backdrop");
        BindSkyOfTheVisit(world.transform, sky);
        var lit = new Material("Backdrop", Color.White);
        // Unlit, so the lamps keep their full brightness whatever the sun and ambient colours are;
        // the outpost and the soldier share the shaded material.
        var glow = new Material("Backdrop glow", Color.White) { unlit = true };
        MeshRenderer.Create("Outpost", BackdropModels.Outpost(), lit, world.transform).isStatic = true;
        MeshRenderer.Create("Lights", BackdropModels.Lights(), glow, world.transform).isStatic = true;
        var soldier = MeshRenderer.Create("Soldier", BackdropModels.Soldier(), lit, world.transform);
        soldier.transform.localRotation = Quaternion.Euler(0f, 160f, 0f);

        // The pivot sits at the backdrop's origin and the camera hangs off it, so turning the
        // pivot swings the camera round the soldier: at 3.5 degrees per second a full circle takes
        // about 103 seconds. BindShowcaseCameras reaches the pivot and the backdrop as the
        // camera's parent and grandparent and swaps this AutoRotate for a cameraRotate, so keep
        // this nesting.
        var orbit = new GameObject("CameraOrbit", world.transform);
        orbit.AddComponent<AutoRotate>().rotateDegreesPerSecond = new VectorAndSpace { value = new Vector3(0f, 3.5f, 0f), space = Space.World };
        var cameraObject = new GameObject("Main Camera", orbit.transform) { tag = "MainCamera" };
        var eye = new Vector3(0f, 1.75f, -6.4f);
        // The view direction is target minus eye, here (-1.55, -0.6, 6.4). Aiming beside the axis
        // puts the soldier off-centre, and because the pose is local to the pivot, this framing
        // holds all the way round.
        cameraObject.transform.SetLocalPositionAndRotation(eye, Quaternion.LookRotation(new Vector3(-1.55f, 1.15f, 0f) - eye, Vector3.UnitY));
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 120f;
        camera.clearFlags = CameraClearFlags.Skybox;
        rig.camera = camera;
        // A child of the camera, so whatever is placed under it keeps its place in the view while
        // the camera orbits. It starts inactive.
        rig.previewRoot = GameObject.CreateInactive("WeaponPreview", cameraObject.transform).transform;
    }

    /// <summary>The sound manager: the cue source (tagged "Sound") and the music source (tagged "Music"), with the game's cues and tracks.</summary>
    static void BuildSound(MenuRig rig)
    {
        var go = new GameObject("SoundManager") { tag = "Sound" };
        var effects = go.AddComponent<AudioSource>();
        effects.volume = GameManager.Instance.GetSoundVolume();
        // Created inactive because the source plays on awake: the clip, loop flag and volume have
        // to be set before it wakes.
        var musicObject = GameObject.CreateInactive("Music", go.transform);
        musicObject.tag = "Music";
        var music = musicObject.AddComponent<AudioSource>();
        music.clip = GameSounds.MusicTrack(0);
        music.loop = true;
        music.playOnAwake = true;
        music.volume = GameManager.Instance.GetMusicVolume();
        var manager = go.AddComponent<SoundManager>();
        manager.audioSource = effects;
        manager.audioSourceBG = music;
        GameSounds.ApplyTo(manager);
        // Only now may the music start: its source is configured and the manager already holds
        // both sources and the game's sounds.
        musicObject.SetActive(true);
        rig.music = music;
        rig.sound = manager;
    }

    /// <summary>The ad layer with three house-ad panels as its local-ads fallback.</summary>
    static void BuildAds() => SceneAds.Build();
}
