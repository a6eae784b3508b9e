using System.Reflection;
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Tests.Services;
using Qrv.Engine.Video;

namespace Qrv.Domrel.Tests.Audio;

public sealed class GameSoundTests : IDisposable
{
    private static readonly Sound Tune = Sound.Piece(2f, 1f, s => s.Pad(0f, 2f, 220f, 1f));
    private static readonly Sound Draught = Sound.Ambience(1f, 1f, s => s.Bed(_ => 300f, 1f, _ => 1f));

    private readonly Ears _ears = new();
    private readonly BakedGame _game;
    private readonly Scene _scene = new Scene("test").AddManagers();
    private readonly Script _script;

    public GameSoundTests()
    {
        // The ears are made by a field initializer, so they exist before the constructor passes
        // them to the game.
        _game = new BakedGame(options => options with { Sound = _ears });
        _scene.Manager<PauseManager>();
        _script = Script.Of(_scene.CreateObject("Room"));
    }

    /// <summary>
    /// Looked up at each use, so it stays right after a scene is loaded.
    /// </summary>
    private static AudioManager Audio => Get<AudioManager>();

    // A finished sound that the manager keeps to play again is switched off; every other is here until it is destroyed.
    private static int Playing => SoundsInScenes.All(includeInactive: true).Count(sound => sound.SceneObject.ActiveSelf);

    // The sounds of the scene, looked at without a search: the manager never reuses a sound that a search found or its own getters
    // handed out.
    private static List<AudioObject> Found() => SoundsInScenes.All();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SoundsAreHeardLimitedStoppedAndCleanedUp()
    {
        var horn = _scene.CreateObject("Horn");
        // Each "play" signal asks for one latch and two loops, one of them on the horn.
        _script.When("play").Play(Sounds.Latch).Play(Sounds.GearLoop, horn).Play(Sounds.GearLoop);
        _script.When("stop").Stop(Sounds.GearLoop);
        _game.Play(_scene);
        Audio.GetAudioItem(Sounds.Latch.Id.ID)?.maxInstances = 1;
        Send("play", "play", "play");
        // Three signals give six loops, but only one latch because of the limit: seven in all.
        Assert.Equal((7, 7), (Playing, Audio.CurrentSoundAudioObjects.Length));
        Assert.True(_ears.Listen(_game, 1f).Left > 0.02f);
        // The latch has ended by itself within the second; the six loops go on.
        Assert.Equal(6, Playing);

        // Switching the horn off ends the three loops that were placed on it and leaves the other
        // three.
        SceneManager.FindComponents<Transform>().Single(place => place.Name == "Horn").SceneObject.SetActive(false);
        _game.RunFrames(2);
        Assert.Equal(3, Playing);
        Send("stop");
        // The stopped loops need a moment to go, so the silence is measured only after this
        // stretch.
        _ears.Listen(_game, 0.4f);
        Assert.Equal((0, 0f), (Playing, _ears.Listen(_game).Left));
    }

    [Fact]
    public void ASoundThatOutlivesItsSceneRemovesItself()
    {
        var id = Sounds.Chime.Id;
        _game.Play(_scene);
        // Without this the load would stop the chime, and there would be nothing left to outlive
        // the scene.
        Audio.GetAudioItem(id.ID)?.stopWhenSceneLoads = false;
        Audio.PlayAudioSound(id);
        SceneManager.LoadNow("test");
        _game.RunSeconds(1);
        // The chime is still heard a second after the load, so it was not cut off; after that it
        // has to go by itself.
        Assert.Equal(1, Playing);
        _game.RunUntil(() => Playing == 0, seconds: 2);
    }

    [Fact]
    public void AKeptSoundPlaysAgainAsANewOneWouldWithNothingOfItsLastUse()
    {
        _scene.CreateObject("Horn");
        var (loopId, chimeId) = (Sounds.GearLoop.Id, Sounds.Chime.Id);
        _game.Play(_scene);
        // The item's own audio object is the pattern for its sounds, so the expected values below
        // are read from it and not written out as numbers.
        var template = Assert.IsType<AudioObject>(Audio.GetAudioItem(chimeId.ID)?.audioObject);

        // A loop of the same template, placed under the horn and changed by hand, is ended and put away.
        Audio.PlayAudioSound(loopId, new Vector3(2f, 0f, 0f), SceneManager.FindComponents<Transform>().Single(t => t.Name == "Horn"));
        var loop = Assert.Single(Found());
        (loop.ObjectAudioSource.Pitch, loop.ObjectAudioSource.Spatial) = (0.5f, 1f);
        Audio.StopAudioSound(loopId);
        // A stopped sound goes on the shelf only when it is switched off; a chime played before
        // that would get another object.
        _game.RunUntil(() => !loop.SceneObject.ActiveSelf, seconds: 2);

        Audio.PlayAudioSound(chimeId);
        var chime = Assert.Single(Found());
        // The checks below mean something only if the object really was used again.
        Assert.Same(loop, chime);
        var (source, fresh) = (chime.ObjectAudioSource, template.ObjectAudioSource);
        // The loop had pitch 0.5 and was fully spatial: neither may carry over, nor may the
        // looping.
        Assert.Equal((false, fresh.Pitch, fresh.Spatial, fresh.Output), (source.Loops, source.Pitch, source.Spatial, source.Output));
        Assert.Equal((chimeId.ID, false, true), (chime.AudioItemID, chime.AudioFinished, source.IsPlaying));
        // The loop hung under the horn, away from the origin; the chime has no parent and sits at
        // zero.
        Assert.Equal((null, Vector3.Zero), (chime.Transform.Parent, chime.Transform.Position));
        // Nothing of the fade that ended the loop may be left in the volume.
        Assert.Equal(chime.GetCurrentVolume(), source.Volume);
        Assert.StartsWith($"AudioObject: I: {chimeId} , SI: ", chime.Name);

        // It ends by itself, as a sound that does not loop.
        _game.RunUntil(() => !chime.SceneObject.ActiveSelf, seconds: 3);
        Assert.Equal(0, Playing);
    }

    [Fact]
    public void NoSoundIsHandedOutWhileItPlaysOrHeldInTwoPlaces()
    {
        var (chimeId, latchId) = (Sounds.Chime.Id, Sounds.Latch.Id);
        _game.Play(_scene);

        // The last track fades out while the next plays: two objects.
        Audio.PlayAudioMusic(chimeId);
        var first = Assert.Single(Found());
        Audio.PlayAudioMusic(latchId);
        // The filter leaves exactly one sound besides the first, so the new track did not take
        // over the object that is fading.
        Assert.NotSame(first, Assert.Single(Found(), sound => sound != first));
        // The first track is on its way out but not finished, so its object is still in use.
        Assert.Equal((true, false), (first.SceneObject.ActiveSelf, first.AudioFinished));
        _game.RunUntil(() => !first.SceneObject.ActiveSelf, seconds: 1);
        Audio.StopAudioMusicAndNeverPlayAgain();
        _game.RunUntil(() => Found().Count == 0, seconds: 2);

        // A sound that goes by itself, with a slot still holding it, is let go by that slot before it is handed out again.
        Audio.PlayAudioSound(latchId);
        var latch = Assert.Single(Found());
        // The end is asked of the sound itself and not of the manager, so the manager's slot is
        // not told.
        latch.EndAudioAndDestroy();
        _game.RunUntil(() => !latch.SceneObject.ActiveSelf, seconds: 1);
        Audio.PlayAudioSound(chimeId);
        Audio.PlayAudioSound(chimeId);
        Assert.Equal(2, Audio.CurrentSoundAudioObjects.OfType<AudioObject>().Distinct().Count(sound => sound.SceneObject.ActiveSelf));
        // The count above is of distinct objects, this one of filled slots. Had the old slot kept
        // the latch's object while a chime played in it, there would be three filled slots for two
        // objects.
        Assert.Equal(2, Audio.CurrentSoundAudioObjects.Count(sound => sound is not null));
    }

    // Music, ambience and a sound, each taken from the manager and held past its end: none is played in again, none is found alive,
    // and an end asked for late stops nothing that plays after it.
    [Fact]
    public void ASoundThatTheManagerHandedOutIsNeverHandedOutAgain()
    {
        var (chimeId, latchId) = (Sounds.Chime.Id, Sounds.Latch.Id);
        _game.Play(_scene);
        (AudioManager.AudioType, Func<AudioObject?>)[] kinds =
        [
            (AudioManager.AudioType.Sound, () => Audio.CurrentSoundAudioObjects.OfType<AudioObject>().SingleOrDefault()),
            (AudioManager.AudioType.Music, () => Audio.CurrentMusicAudioObject),
            (AudioManager.AudioType.Ambient, () => Audio.CurrentAmbientAudioObject),
        ];
        // Each kind has its own getter, and reading it is what hands the sound out.
        foreach (var (kind, current) in kinds)
        {
            Audio.PlayAudio(kind, latchId, Vector3.Zero, null);
            var held = Assert.IsType<AudioObject>(current());
            held.EndAudio();
            // To its holder an ended sound counts as gone once IfAlive gives null.
            _game.RunUntil(() => held.IfAlive() is null, seconds: 2);

            Audio.PlayAudio(kind, chimeId, Vector3.Zero, null);
            Assert.DoesNotContain(held, Found());
            var next = Assert.Single(Found());
            held.EndAudio();
            held.EndAudioAndDestroy();
            // A few frames pass so that a late end, if it did reach the new sound, would have time
            // to show.
            _game.RunFrames(3);
            Assert.Equal((false, true, chimeId.ID), (next.AudioFinished, next.ObjectAudioSource.IsPlaying, next.AudioItemID));
            // The sound is ended before the next round because Found lists all three kinds
            // together and the next round expects a single sound.
            next.EndAudio();
            _game.RunUntil(() => Found().Count == 0, seconds: 2);
        }
    }

    // A sound that a search found, playing or on the shelf, may be held by whoever searched. Put away, it is absent to them; it is
    // then let go rather than handed out again, so that an end asked for late stops nothing that plays after it.
    [Theory]
    [InlineData("FindComponents")]
    [InlineData("GetComponent")]
    [InlineData("GetComponent by name")]
    public void ASoundThatASearchFoundIsNeverHandedOutAgain(string search)
    {
        var (chimeId, latchId) = (Sounds.Chime.Id, Sounds.Latch.Id);
        _game.Play(_scene);
        Audio.PlayAudioSound(latchId);
        // The object comes from Found, which is no search, so the search under test is the first
        // to touch the sound.
        var place = Assert.Single(Found()).SceneObject;
        var held = Assert.IsType<AudioObject>(search switch
        {
            "FindComponents" => Assert.Single(SceneManager.FindComponents<AudioObject>()),
            "GetComponent" => place.GetComponent<AudioObject>(),
            _ => place.GetComponent(nameof(AudioObject)),
        });
        _game.RunUntil(() => held.IfAlive() is null, seconds: 3);
        // This search takes in the inactive sounds, so those on the shelf are now found ones too
        // and may not be played in again.
        var shelved = SceneManager.FindComponents<AudioObject>(includeInactive: true).Where(sound => !sound.SceneObject.ActiveSelf).ToList();
        // With an empty list the check for shared objects below would pass without testing
        // anything.
        Assert.NotEmpty(shelved);

        // Two sounds are asked for, so that the manager has to look for a free object more than
        // once.
        Audio.PlayAudioSound(chimeId);
        Audio.PlayAudioSound(chimeId);
        var playing = Found();
        Assert.Equal(2, playing.Count);
        Assert.DoesNotContain(held, playing);
        Assert.Empty(playing.Intersect(shelved));
        held.EndAudio();
        held.EndAudioAndDestroy();
        // Late ends go to the shelved sounds as well as to the held one; neither may reach the two
        // chimes.
        shelved.ForEach(sound => sound.EndAudio());
        _game.RunFrames(3);
        Assert.All(playing, sound => Assert.Equal((false, true, chimeId.ID), (sound.AudioFinished, sound.ObjectAudioSource.IsPlaying, sound.AudioItemID)));
        Assert.Null(held.IfAlive());
    }

    [Fact]
    public void ASoundPutAwayIsOnTheShelfOnceAndAHandTakenBeforeReachesNothing()
    {
        var (chimeId, latchId) = (Sounds.Chime.Id, Sounds.Latch.Id);
        _game.Play(_scene);
        Audio.PlayAudioSound(latchId);
        var latch = Assert.Single(Found());
        // A hand is tied to one use of the object: it gives the sound during that use and null
        // afterwards.
        var hand = latch.Handle;
        Assert.Same(latch, hand.Sound);
        _game.RunUntil(() => !latch.SceneObject.ActiveSelf, seconds: 3);
        Assert.Null(hand.Sound);

        // Put away, it is nobody's: its holder finds it absent, and a hand taken from it on the shelf reaches nothing.
        Assert.Null(latch.IfAlive());
        var shelved = latch.Handle;
        Assert.Null(shelved.Sound);

        // Late ends, through the object and through the hand, put nothing on the shelf again: the next two sounds are two objects.
        latch.EndAudioAndDestroy();
        latch.EndAudio();
        hand.EndAudioAndDestroy();
        _game.RunFrames(2);
        Audio.PlayAudioSound(chimeId);
        Audio.PlayAudioSound(chimeId);
        var playing = Found();
        // Had the latch been shelved twice, both chimes would have got the same object and the
        // distinct count would be 1.
        Assert.Equal(2, playing.Distinct().Count(sound => sound.SceneObject.ActiveSelf));

        // The old hand leaves alone the sound that now plays in its object.
        Assert.Contains(latch, playing);
        hand.EndAudio();
        _game.RunFrames(3);
        Assert.Equal((false, true, chimeId.ID), (latch.AudioFinished, latch.ObjectAudioSource.IsPlaying, latch.AudioItemID));
        // A hand taken now does reach the sound, although the two older ones for the same object
        // do not.
        Assert.Same(latch, latch.Handle.Sound);
        Assert.Null(shelved.Sound);
        shelved.EndAudio();
        _game.RunFrames(3);
        Assert.Equal((false, true), (latch.AudioFinished, latch.ObjectAudioSource.IsPlaying));
    }

    // Every field that a copy of the template has, public or not, so that a field added later cannot be left out of a renewal.
    [Fact]
    public void ASoundHandedOutAgainIsInEveryFieldAFreshCopyOfItsTemplate()
    {
        var (id, loopId) = (Sounds.Chime.Id, Sounds.GearLoop.Id);
        _game.Play(_scene);
        var item = Assert.IsType<AudioItem>(Audio.GetAudioItem(id.ID));
        var template = Assert.IsType<AudioObject>(item.audioObject);
        Audio.PlayAudioSound(loopId);
        var used = Assert.Single(Found());
        (used.UseUnscaledTime, used.IsSecondaryAmbientSound) = (!template.UseUnscaledTime, !template.IsSecondaryAmbientSound);
        // The values are changed by hand on the used sound, so that a renewal which skips one of
        // them shows up as a difference.
        var source = used.ObjectAudioSource;
        (source.Pitch, source.Spatial, source.MinDistance, source.MaxDistance, source.ReverbSend) = (0.5f, 0.7f, 3f, 9f, 0.2f);
        (source.PlaysOnActivation, source.Output) = (!source.PlaysOnActivation, null);
        used.EndAudio();
        _game.RunUntil(() => !used.SceneObject.ActiveSelf, seconds: 3);

        Audio.PlayAudioSound(id);
        var renewed = Assert.Single(Found());
        // Comparing the fields proves something only when the object is the one that was changed.
        Assert.Same(used, renewed);
        var clip = renewed.ObjectAudioSource.Clip;
        // An item can hold several variants, so the one whose clip was picked is looked up, and
        // the fresh copy starts with the same clip, volume and fades.
        var variant = item.AudioSubItemsCached.First(sub => sub.SubItemAudioClip == clip);
        // The copy to compare with is made by hand, past the manager, so it cannot come from the
        // shelf.
        var fresh = template.Instantiate();
        fresh.Name = renewed.Name;
        fresh.StartAudio(
            clip, id.ID, item.audioItemVolume, variant.SubItemVolume, item.loop, item.stopWhenSceneLoads, variant.SubItemFadeIn,
            variant.SubItemFadeOutOnStop);

        // The named fields belong to each object or its use and are left out; the audio source is
        // compared field by field in the next assertion.
        Assert.Equal(Fields(fresh, "_use", "objectAudioSource", "<Keeper>k__BackingField", "<Template>k__BackingField"),
            Fields(renewed, "_use", "objectAudioSource", "<Keeper>k__BackingField", "<Template>k__BackingField"));
        Assert.Equal(Fields(fresh.ObjectAudioSource, "_voice"), Fields(renewed.ObjectAudioSource, "_voice"));
        // Fields reads only what the type itself declares, so the state kept by the scene object
        // and the transform is compared here.
        Assert.Equal(
            (fresh.Name, fresh.Enabled, fresh.SceneObject.ActiveSelf, fresh.Transform.LocalScale, fresh.Transform.Position),
            (renewed.Name, renewed.Enabled, renewed.SceneObject.ActiveSelf, renewed.Transform.LocalScale, renewed.Transform.Position));

        // Values become text such as "name = value", so a failure names the field. DeclaredOnly
        // keeps out inherited fields, and an automatic property appears under the name of its
        // backing field, which is why the exclusions are spelled that way.
        static List<string> Fields<T>(T target, params string[] ownToEach)
            where T : Component => [.. typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => !ownToEach.Contains(field.Name)).Select(field => $"{field.Name} = {field.GetValue(target)}")];
    }

    [Fact]
    public void MusicComesOnScheduleAndAmbienceGoesOnThroughAPause()
    {
        _game.Play(_scene.Soundscape(Tune, Draught, pauses: false));
        var starts = new List<float>();
        Audio.MusicStarted += _ => starts.Add(Time.Now);
        _game.RunSeconds(4);
        // The tune lasts 2 seconds and the starts are 3 apart, so there is a second of silence
        // between. The 4 seconds end well before a third start, which would come at about 6.3.
        Assert.Equal([0.3f, 3.3f], starts, (a, b) => MathF.Abs(a - b) < 0.06f);

        Get<PauseManager>().PauseToggle();
        // The pause holds the music, but the soundscape was made with pauses off, so the ambience
        // goes on.
        Assert.False(Audio.CurrentMusicAudioObject?.ObjectAudioSource.IsPlaying);
        Assert.True(Audio.CurrentAmbientAudioObject?.ObjectAudioSource.IsPlaying);
        Get<PauseManager>().PauseToggle();
        Audio.StopAudioMusicAndNeverPlayAgain();
        _game.RunSeconds(20);
        // Twenty seconds would have room for several more starts. The count stays at two, and the
        // one sound left is the ambience.
        Assert.Equal((2, 1), (starts.Count, Playing));
    }

    [Fact]
    public void AMovingObjectSoundsAgainAfterAPauseAndAJumpIsSilent()
    {
        _scene.CreateObject("Wheel").Audible(Sounds.DialLoop);
        _game.Play(_scene);
        _game.RunSeconds(0.5);
        var wheel = Get<AudibleObject>();
        wheel.Transform.Position = Vector3.One;
        // Takes the new place as the point to measure from, so the jump does not count as
        // movement.
        wheel.RefreshInternalValues();
        Assert.False(SoundsAfterTurning(0f));
        Assert.True(SoundsAfterTurning(2f));
        Get<PauseManager>().PauseToggle();
        // The wheel stands still during the pause; turning it afterwards must bring the loop back.
        Assert.False(SoundsAfterTurning(0f));
        Get<PauseManager>().PauseToggle();
        Assert.True(SoundsAfterTurning(2f));
        Assert.False(SoundsAfterTurning(0f));

        // Turns the wheel for 30 frames and reports the loop at the end. Without a loop source the
        // result is null, which fails both Assert.True and Assert.False.
        bool? SoundsAfterTurning(float degreesPerFrame)
        {
            for (var frame = 0; frame < 30; frame++)
            {
                wheel.Transform.RotateLocally(Quaternion.Euler(0f, degreesPerFrame, 0f));
                _game.RunFrames();
            }

            return wheel.AudioSourceLoop?.IsPlaying;
        }
    }

    [Fact]
    public void TheVolumesOfANewPlayerSurviveTheSecondStart()
    {
        _game.Play(_scene);
        Get<AudioMixerManager>().SetMusicVol(0f);
        // The settings are saved before the restart, which is to read them back.
        Get<AudioMixerManager>().SaveCurrentSettings();
        _game.Restart();
        SceneManager.LoadNow("test");
        _game.RunFrames(3);
        var mixer = Get<AudioMixerManager>().masterMixer;
        // A music volume of 0 reads as -80 in the mixer. If the mixer were missing, the fallback
        // of 0 would fail both checks.
        Assert.Equal(-80f, mixer?.GetVolume("musicVol") ?? 0f, 0.01f);
        // The effects volume was never set, so it must come back as a new player has it.
        Assert.Equal(-8.02f, mixer?.GetVolume("sfxVol") ?? 0f, 0.01f);
    }

    [Fact]
    public void AVideoStaysPausedThroughMenuAndFocusAndSignalsItsEndOnce()
    {
        // The end signal starts a loop, which does not end by itself, so the number of sounds
        // playing at the end tells how often the signal came.
        _script.When("over").Play(Sounds.GearLoop);
        _scene.CreateObject("Video").Add(new DomrelVideoPlayer
        {
            VideoClip_ = Film.Of("blank", new(16, 16), 1f, (_, _) => { }, s => s.Pad(0f, 1f, 220f, 1f)),
            MuteAudio = false,
            VidFinishedEventSignal = "over",
            VidFinishedLogicHandlers = [_script.Handler],
        });
        _scene.AddCameraRig();
        _game.Play(_scene);
        var video = Get<DomrelVideoPlayer>();
        video.Play();
        Assert.True(_ears.Listen(_game, 0.4f).Left > 0.005f);
        video.Pause();
        Get<PauseManager>().PauseToggle();
        Get<PauseManager>().PauseToggle();
        // Closing the pause menu and regaining focus both resume things; a video paused by its own
        // Pause must not be among them.
        Refocus();
        Assert.False(Get<VideoPlayer>().IsPlaying);

        video.Resume();
        _game.RunUntil(() => video.IsFinished, seconds: 1);
        // Coming back to a finished video may neither start it again nor send its signal a second
        // time.
        Refocus();
        _game.RunSeconds(2);
        Assert.Equal((false, 1), (Get<VideoPlayer>().IsPlaying, Playing));
    }

    /// <summary>
    /// Fails the test at once when there is no such component, so callers need no null check.
    /// </summary>
    private static T Get<T>()
        where T : Component => Assert.IsAssignableFrom<T>(SceneManager.FindComponent<T>());

    /// <summary>
    /// Hands the signals straight to the scene's handler, in the order given and without a sender.
    /// </summary>
    private static void Send(params string[] signals) =>
        Array.ForEach(signals, signal => Get<GraphicalLogicHandler>().OnReceiveSignal(null, signal));

    private void Refocus()
    {
        // A frame runs in each state, so that the game notices the loss of focus before it gets
        // the focus back.
        _game.Host.HasFocus = false;
        _game.RunFrames();
        _game.Host.HasFocus = true;
        _game.RunFrames();
    }
}
