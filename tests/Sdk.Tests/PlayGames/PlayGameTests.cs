/*
 * Checks the order in which PlayGameAPI passes on sign-in and player news, and how a room's peers
 * are read. Answers are maps whose "data" or "ids" may be a text that itself holds JSON, and they
 * reach either static delegate events or a listener object. The rigs are not started with
 * OrvexSDK.Init, since PlayGameAPI is called directly.
 */
using LaneRunner.Sdk.PlayGames;

namespace LaneRunner.Sdk.Tests.PlayGames;

public sealed class PlayGameTests
{
    [Fact]
    public void The_start_reports_the_sign_in_and_then_the_player_to_events_before_the_listener() =>
        Isolated.Run(() =>
        {
            using var rig = new SdkRig();
            PlayGameAPI.GlobalDelegate.OnGetPlayerIdDelegate += (id, _, _) => rig.Heard.Add($"event {id}");

            PlayGameAPI.Init(new Listener(rig.Heard), signedIn => rig.Heard.Add($"signed in {signedIn}"));
            // The sign-in answer goes to the object named by the second argument of the first
            // call, so the name is read from there.
            rig.Send((string)rig.Calls[0].Arguments[1]!, "OnResult", """{"status":0,"data":"token"}""");
            // The player is a map packed as text inside "data", and its numeric id 7 arrives as
            // the text "7".
            rig.Answer("OnGetPlayerId", """{"data":"{\"playerId\":7,\"displayName\":\"Fox\"}"}""");
            rig.Answer("OnInvitationReceived", """{"id":8,"data":"Owl"}""");

            Assert.Equal(["signed in True", "event 7", "player 7 Fox", "invited 8 Owl"], rig.Heard);
        });

    [Fact]
    public void Peers_are_read_from_a_text_that_holds_their_list() =>
        Isolated.Run(() =>
        {
            using var rig = new SdkRig();
            // No listener is passed below, so the room events come in through this object and are
            // sent to it by name.
            new SceneObject("Room").Add<OnPlayGameSDKCallback>();
            PlayGameAPI.GameDelegate.OnPeersConnectedDelegate += (room, peers) =>
                rig.Heard.Add($"{room}:{string.Join(',', peers)}");

            PlayGameAPI.RealGameAPI.startQuickGame(1, 3, listener: null);
            rig.Send("Room", "OnPeersConnected", """{"data":"r1","ids":"[\"p1\",\"p2\"]"}""");
            // Here "ids" is a real list and not a text holding one. The event is still raised, but
            // with no peers.
            rig.Send("Room", "OnPeersConnected", """{"data":"r2","ids":["p1"]}""");

            Assert.Equal(["doQuickGame(1, 3, )"], rig.Transcript);
            Assert.Equal(["r1:p1,p2", "r2:"], rig.Heard);
        });

    private sealed class Listener(List<string> heard) : OnPlayGameGlobalListener
    {
        public void OnGetPlayerId(string playerId, string playerName, PlayGameUserInfo? fullData) =>
            heard.Add($"player {playerId} {playerName}");

        public void OnInvitationReceived(string invitorId, string invitorName) =>
            heard.Add($"invited {invitorId} {invitorName}");

        public void OnInvitationRemoved(string playerId) => heard.Add($"removed {playerId}");
    }
}
