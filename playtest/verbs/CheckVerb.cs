/*
 * Runs the scene check, prints in rows of eight what no scene carries, and builds the verdict from
 * the check's counts and faults; what no scene carries goes with the figures.
 */
using System.CommandLine;

namespace Vedmora.Playtest;

/// <summary>Holds when the scene check finds no fault.</summary>
sealed class CheckVerb() : Verb("check", "Loads every scene and looks for whatever it forgot.")
{
    protected override Verdict Run(ParseResult given)
    {
        var check = SceneCheck.OfTheGame();
        foreach (var line in check.CarriedByNoScene.Chunk(8)) Console.WriteLine($"carried by no scene: {string.Join(", ", line)}");
        var scenes = VedmoraGame.Cartridge.Scenes.Count;
        return new Verdict(new { scenes, check.Components, check.Texts, check.Spots, check.CarriedByNoScene }, [.. check.Faults]);
    }
}
