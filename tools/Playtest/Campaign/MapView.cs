using Tollbrink.Engine.Inputs;

namespace Tollbrink.Playtest.Campaign;

/// <summary>Finds things on the map as a player does: by zooming out, and by dragging them into the open.</summary>
static class MapView
{
    const int NotchesOut = 12;
    const int MostDrags = 6;
    const double SecondsToSettle = 0.7;

    extension(Player player)
    {
        /// <summary>Clicks a thing on the map. False if a window comes up first.</summary>
        public bool ClickOnMap(SceneObject thing)
        {
            var middle = player.Host.ScreenSize / 2;
            for (var drags = 0; player.IsHome; drags++)
            {
                if (TestGame.ClickPoint(thing) is { } point)
                {
                    player.ClickAt(point);
                    return true;
                }
                if (drags > MostDrags || TestGame.CentreOf(thing) is not { } at)
                    throw new StuckException($"'{thing}' cannot be brought under the pointer.");

                if (drags == 0)
                    player.Host.Send(InputEvent.Wheel(middle, -NotchesOut));
                else
                    player.Host.Drag(middle, middle + Vector2.Clamp(middle - at, -middle / 2, middle / 2), frames: 30);
                player.Wait(SecondsToSettle);
            }
            return false;
        }
    }
}
