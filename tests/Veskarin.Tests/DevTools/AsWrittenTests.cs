/*
 * Compares small pairs of JSON texts, one as the save file and one as the game's state after
 * loading. AsWritten.Differences returns one line for each value the game failed to keep. Two
 * arguments excuse differences: patterns for values that loading sets anew, and exact paths known
 * to be damaged.
 */
using System.Text.Json;
using Veskarin.DevTools.Soak;

namespace Veskarin.Tests.DevTools;

/// <summary>How the plain reading of a save holds the game to it. JSON is written with single quotes here.</summary>
public class AsWrittenTests
{
    /// <summary>
    /// Fields that only the game has are ignored. A remedytime may run down slightly, from 250 to
    /// 249.95, but not rise or drop to 0. With one pet, HangUp entries 1 and -7 point at nobody and
    /// may become -1; with two pets, 1 is valid and must stay. Tasks are matched by id, while the
    /// path names the file's position. Damage spreads to what depends on it: a damaged pet 1
    /// excuses the Pets entry naming it, and a damaged PlayerExp excuses the level.
    /// </summary>
    [Theory]
    [InlineData("{'Exp':5,'Week':'Mon'}", "{'Exp':5,'Week':'Mon','level':1}", "", null)]
    [InlineData("{'Exp':5}", "{'Exp':6}", "", "/Exp: the file has 5, the game 6")]
    [InlineData("{'Exp':5}", "{}", "", "/Exp: the file has 5, the game nothing")]
    [InlineData("{'remedytime':0.1}", "{'remedytime':0.100000001}", "", null)]
    [InlineData("{'remedytime':250}", "{'remedytime':249.95}", "", null)]
    [InlineData("{'remedytime':250}", "{'remedytime':0}", "", "/remedytime: the file has 250, the game 0")]
    [InlineData("{'remedytime':250}", "{'remedytime':251}", "", "/remedytime: the file has 250, the game 251")]
    [InlineData("{'petSaves':[{'number':3}],'HangUp':[0,1,-7]}", "{'petSaves':[{'number':0}],'HangUp':[0,-1,-1]}", "", null)]
    [InlineData("{'petSaves':[{},{}],'HangUp':[1]}", "{'petSaves':[{},{}],'HangUp':[-1]}", "", "/HangUp/0: the file has 1, the game -1")]
    [InlineData("{'petSaves':[{},{}]}", "{'petSaves':[{}]}", "", "/petSaves: the file has 2 entries, the game 1")]
    [InlineData("{'ItemValue':[1,2,3]}", "{'ItemValue':[1,2]}", "", null)]
    [InlineData("{'ItemValue':[1]}", "{'ItemValue':[1,2]}", "", "/ItemValue: the file has 1 entries, the game 2")]
    [InlineData("{'TaskSaves':[{'id':1,'JieDuan':2}]}", "{'TaskSaves':[{'id':0,'JieDuan':0},{'id':1,'JieDuan':2}]}", "", null)]
    [InlineData("{'TaskSaves':[{'id':1,'JieDuan':2}]}", "{'TaskSaves':[{'id':0,'JieDuan':2},{'id':1,'JieDuan':0}]}", "",
        "/TaskSaves/0/JieDuan: the file has 2, the game 0")]
    [InlineData("{'petSaves':[{'level':9},{'level':4}]}", "{'petSaves':[{'level':1},{'level':4}]}", "/petSaves/0/level", null)]
    [InlineData("{'petSaves':[{'level':9},{'level':4}]}", "{'petSaves':[{'level':9},{'level':1}]}", "/petSaves/0/level",
        "/petSaves/1/level: the file has 4, the game 1")]
    [InlineData("{'petSaves':[{},{}],'Pets':[1,0]}", "{'petSaves':[{},{}],'Pets':[-1,0]}", "/petSaves/1", null)]
    [InlineData("{'HangUp':[0,0],'PlayerExp':900,'level':2}", "{'HangUp':[0,-1],'PlayerExp':4,'level':5}", "/HangUp/1 /PlayerExp", null)]
    public void The_game_holds_what_the_file_says_but_for_what_it_may_mend(string file, string game, string damaged, string? difference)
    {
        using var written = JsonDocument.Parse(file.Replace('\'', '"'));
        using var held = JsonDocument.Parse(game.Replace('\'', '"'));

        // Dropping empty entries makes an empty damaged text mean no path at all, rather than one
        // empty path.
        var found = AsWritten.Differences(
            written.RootElement, held.RootElement, new HashSet<string>(), damaged.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(difference is null ? [] : [difference], found);
    }

    /// <summary>
    /// The # in a pattern stands for any index, so one pattern covers both Today values. Exp
    /// matches no pattern and must still be reported, which shows that the patterns do not excuse
    /// too much.
    /// </summary>
    [Fact]
    public void What_loading_sets_anew_is_left_to_the_game_in_every_entry()
    {
        using var written = JsonDocument.Parse("""{"shijiantime":3,"dropDiaoLuos":[{"Today":1},{"Today":2}],"Exp":1}""");
        using var held = JsonDocument.Parse("""{"shijiantime":5,"dropDiaoLuos":[{"Today":7},{"Today":8}],"Exp":2}""");

        var found = AsWritten.Differences(
            written.RootElement, held.RootElement, new HashSet<string> { "/shijiantime", "/dropDiaoLuos/#/Today" }, []);

        Assert.Equal(["/Exp: the file has 1, the game 2"], found);
    }
}
