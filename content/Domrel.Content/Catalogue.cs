/*
 * Builds the game's settings, menus and chapters and registers them in one Bake, along with what
 * the helper classes add. Bake.Add only stores them: the files are made when WriteTo runs and
 * walks from these roots, so content that is neither added nor referred to is left out.
 */
using Qrv.Domrel.Content.Languages;

namespace Qrv.Domrel.Content;

/// <summary>All that the game loads by key or address. Whatever these refer to is baked with them.</summary>
public static class Catalogue
{
    public static void AddTo(Bake bake)
    {
        GameLanguages.AddTo(bake);
        SoundLibrary.AddTo(bake);
        Diaries.AddTo(bake);
        bake.Add(GameLayers.Settings(startScene: SceneKeys.Splash));
        // Each scene needs a key of its own: its meshes go into a model file named after the key,
        // and a second file at that address stops the bake with a ContentException.
        bake.Add(Menus.SplashScene.Build());
        bake.Add(new Menus.MainMenuScene().Finish());
        Services.ServiceContent.AddTo(bake);
        bake.Add(Menus.LoadingScene.Build());
        bake.Add(new Menus.MapScene().Finish());
        bake.Add(new Menus.LoadingToGameScene().Finish());
        bake.Add(new Menus.CreditsScene().Finish());
        bake.Add(Menus.EndScene.Build());
        bake.Add(ItemView.NoReflection);
        bake.Add(new Chapters.Gatehouse.GatehouseChapter().Finish());
        bake.Add(new Chapters.PatternRoom.PatternChapter().Finish());
        bake.Add(new Chapters.Bridge.BridgeChapter().Finish());
        bake.Add(new Chapters.Yard.YardChapter().Finish());
        bake.Add(new Chapters.CartWorks.CartWorksChapter().Finish());
        bake.Add(new Chapters.Observatory.ObservatoryChapter().Finish());
        bake.Add(new Chapters.GreatClock.GreatClockChapter().Finish());
        bake.Add(new Chapters.MapRoom.MapRoomChapter().Finish());
        bake.Add(new Chapters.Cave.CaveChapter().Finish());
        bake.Add(Workshop.WorkshopScene.Build());
    }
}
