/*
 * Holds three public flags; its methods have empty bodies and leave them unchanged.
 */
namespace Vedmora.Game;

public sealed class spiderControll : Component
{
    public bool huntPlayer, foodTime, SpiderBitePlayer;
    public void vedmoraCaughtPlayer() { }
    public void vedmoraCaughtPlayerReset() { }
    public void spiderIsDead() { }
}
