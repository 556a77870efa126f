using System.CommandLine;

namespace Vedmora.Playtest;

sealed class CheckVerb() : Verb("check", "Loads every scene and looks for whatever it forgot.")
{
    protected override Verdict Run(ParseResult given)
    {
        var check = SceneCheck.OfTheGame();
        foreach (var folder in check.CarriedByNoScene.Chunk(8)) Console.WriteLine($"carried by no scene: {string.Join(", ", folder)}");
        return new Verdict(new { scenes = VedmoraGame.Cartridge.Scenes.Count, check.Components, check.Texts, check.Spots, check.CarriedByNoScene }, [.. check.Faults]);
    }
}
