/*
 * Exercises the parts of the ball game around the puzzle itself: direct scene changes, the sound
 * button, a dialog frame and the outline of a selected board. Each test opens the small level from
 * RollBallGame, adds whatever part it needs to a scene object, acts on it and reads the scene
 * back.
 */
using Tessaro.Core;
using Tessaro.Games.RollBall;
using Tessaro.Games.RollBall.Art;
using Tessaro.Games.RollBall.Editor;
using Tessaro.Games.RollBall.Extras;
using Tessaro.Platform.Audio;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;
using static Tessaro.Tests.Games.RollBall.RollBallGame;

namespace Tessaro.Tests.Games.RollBall.Extras;

public sealed class RollBallExtrasTests
{
    [Fact]
    public void The_direct_scene_changes_lead_to_a_playable_next_level_and_home()
    {
        using var game = Open();

        Rules.PlayNextLevel();
        game.Settle();
        game.Win();
        // The direct change leads from level 1 to 2, and winning that one leads to 3.
        Assert.Equal(3, game.Manager.currentLevel);
        // Even after the scene change there must be exactly one sound manager.
        Assert.Single(Stage.FindAll<SoundManager>());

        game.Settle();
        UIMain.GotoMainMenu();
        game.Settle();
        Assert.Equal((SceneIndex.MainMenu, SceneIndex.MainMenu), (SceneLoader.ActiveIndex, game.Manager.currentScene));
    }

    [Fact]
    public void The_sound_button_switches_the_music_and_its_own_picture()
    {
        using var game = Open();
        var music = SoundManager.instance!.music = Rules.Object.Add(new AudioSource { Clip = AudioClip.Find("effects/star") });
        var image = UIMain.Instance.TransParent.Child("Sound").Add<Image>();
        var button = image.Object.Add(new SoundButton(RollBallArt.Star, RollBallArt.Ball));
        music.Play();

        button.ToggleSoundButton();
        Assert.Equal((false, RollBallArt.Ball), (music.IsPlaying, image.Sprite));

        button.ToggleSoundButton();
        Assert.Equal((true, RollBallArt.Star), (music.IsPlaying, image.Sprite));
    }

    [Fact]
    public void A_dialog_frame_starts_hidden_and_shows_the_dialog_that_is_named()
    {
        using var game = Open();
        var frame = UIMain.Instance.TransParent.Child("Frame").Add<GenericDialog>();
        List<SceneObject> dialogs = [frame.Object.Child("Won"), frame.Object.Child("Lost")];
        dialogs.ForEach(dialog => dialog.Tag = GenericDialog.DialogTag);
        // The frame hides itself by the end of this step. Naming a dialog afterwards switches
        // between the tagged children only and leaves the frame hidden.
        game.Step();

        frame.SetActiveDialog("Lost");

        Assert.Equal((false, false, true), (frame.Object.Active, dialogs[0].Active, dialogs[1].Active));
    }

    [Fact]
    public void A_selected_board_is_outlined_exactly_on_its_cells()
    {
        using var game = Open();
        var board = game.Find<Board>();
        board.texture2D = Sprite.Solid;

        board.Object.Add<BoardGuide>().IsSelected = true;

        var wires = board.Object.FindAllBelow<SpriteRenderer>().ToList();
        // The board has 4 by 4 cells, which makes 16 outlines from (0, 3) to (3, 0), and the last
        // wire starts at the corner of the whole board.
        Assert.Equal(17, wires.Count);
        AssertOn(wires[0].Object, 0, 3);
        AssertOn(wires[15].Object, 3, 0);
        Assert.Equal(0, Vector2.Distance(Board.Area.Min, wires[16].WorldBounds.Min), 0.001f);
    }
}
