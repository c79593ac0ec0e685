/*
 * Draws one mission to a PNG file from its side and number, with options for difficulty, scale and
 * bare ground. The action finds the mission in the campaign content, sets up a MissionPicture and
 * saves what it draws, returning 0, or 1 if there is no such mission.
 */
using System.CommandLine;
using Marchfield.Content.Missions;
using Marchfield.Dev.Maps;

namespace Marchfield.Dev.Commands;

/// <summary>Shows a mission to its designer without a battle.</summary>
public sealed class MapCommand : IDevCommand
{
    public Command Create()
    {
        // Only the keys of MissionId.Sides are accepted, so the lookup by side in the action finds
        // its entry.
        var side = new Argument<string>("side").AcceptOnlyFromAmong([.. MissionId.Sides.Keys]);
        var number = new Argument<int>("number") { Description = "The mission's number, from 1." };
        var file = new Argument<FileInfo>("file") { Description = "The PNG to write." };
        var difficulty = new Option<Difficulty>("--difficulty") { DefaultValueFactory = _ => Difficulty.Normal };
        var scale = new Option<float>("--scale") { Description = "Pixels to a world unit.", DefaultValueFactory = _ =>
            MissionPicture.DefaultScale };
        var bare = new Option<bool>("--bare") { Description = "Leaves out the pieces and the coordinates." };
        var command = new Command("map", "Draws a mission's ground and pieces.") { side, number, file, difficulty, scale, bare };
        command.SetAction(result =>
        {
            var campaign = Campaign.Of(ContentSource.Locate());
            var id = new MissionId(MissionId.Sides[result.GetRequiredValue(side)], result.GetValue(number));
            // The number has no range check of its own, so an unknown one is turned away here,
            // before the campaign is indexed with it.
            if (!campaign.Ids.Contains(id))
            {
                Console.Error.WriteLine("There is no such mission.");
                return 1;
            }

            var picture = new MissionPicture(campaign[id], result.GetValue(difficulty))
            {
                Scale = result.GetValue(scale),
                ShowsPieces = !result.GetValue(bare),
                ShowsCoordinates = !result.GetValue(bare),
            };
            using var image = picture.Draw();
            Png.Save(image, result.GetRequiredValue(file).FullName);
            return 0;
        });
        return command;
    }
}
