/*
 * Pins the contract of the game's events: the number behind each id, the argument type it carries,
 * and how the bus treats its listeners and wrongly typed calls. The first test holds a
 * hand-written table against the enum and against GameEvents.ArgumentType. The second drives a new
 * EventBus and reads the call order from the Heard list of a Listener.
 */
namespace Yunzhou.Game.Tests;

public class GameEventsTests
{
    [Fact]
    public void Every_id_has_its_value_and_argument_type()
    {
        // A null Arg stands for an event that is broadcast without an argument.
        var expected = new Dictionary<EventSysType, (int Id, Type? Arg)>
        {
            [EventSysType.LoginSuccess] = (1000, null), [EventSysType.ChangeItemNum] = (1001, typeof(int)),
            [EventSysType.BuildingOnClick] = (2000, typeof(int)), [EventSysType.ZongMenBuildingOnClick] = (2001, null),
            [EventSysType.RefreshBuilding] = (2002, typeof(int)), [EventSysType.UpBuildingAddTime] = (2003, typeof(int)),
            [EventSysType.StartProduction] = (2004, null), [EventSysType.StartLianDan] = (2005, null),
            [EventSysType.UnLockPlot] = (2006, typeof(BaseResType)), [EventSysType.UnLockPlotAddItem] = (2007, typeof(BaseResType)),
            [EventSysType.RefreshCangKuItem] = (2008, null), [EventSysType.CloseUseDanYaoWnd] = (3000, null),
            [EventSysType.UseXiuWeiDan] = (3001, null), [EventSysType.DuJie] = (3002, typeof(DuJieResult)),
            [EventSysType.GetChengJiuAwardSuccess] = (4000, null), [EventSysType.UpZhiWuLevel] = (4001, null),
            [EventSysType.XuanShangTaiChooseTask] = (4002, typeof(XuanShangTask)), [EventSysType.GetXuanShangTask] = (4003, typeof(int)),
            [EventSysType.MonsterDie] = (5000, typeof(SceneObject)), [EventSysType.RefreshSkillButtonStage] = (5001, null),
            [EventSysType.NetShowBlackPlotOver] = (9000, typeof(int)), [EventSysType.NetShowNormalPlotOver] = (9001, typeof(int)),
            [EventSysType.NetShowAllPlotOver] = (9002, null),
        };
        // An enum member without a row fails here; the loop below walks only the table and would
        // not notice it.
        Assert.Equal(expected.Keys.Order(), Enum.GetValues<EventSysType>().Order());
        foreach (var (id, (value, arg)) in expected)
        {
            Assert.Equal(value, (int)id);
            Assert.Equal(arg, GameEvents.ArgumentType(id));
        }
    }

    sealed class Listener
    {
        public readonly List<string> Heard = new();
        public void OnRefresh(int id) => Heard.Add("refresh " + id);
        public void OnAny() => Heard.Add("any");
    }

    [Fact]
    public void Handlers_are_removed_by_object_and_method_and_argument_types_are_enforced()
    {
        var bus = new EventBus();
        var l = new Listener();
        bus.AddListener<int>(EventSysType.RefreshBuilding, l.OnRefresh);
        bus.AddListener(EventSysType.RefreshBuilding, l.OnAny);
        bus.Broadcast(EventSysType.RefreshBuilding, 3);
        // This method group makes a new delegate object, so the bus has to match on target and
        // method rather than on reference.
        bus.RemoveListener<int>(EventSysType.RefreshBuilding, l.OnRefresh);
        bus.Broadcast(EventSysType.RefreshBuilding, 4);
        // The 3 reaches both handlers in the order they were added; the 4 reaches only OnAny,
        // which listens without a parameter although the event carries an int.
        Assert.Equal(["refresh 3", "any", "any"], l.Heard);

        Assert.Throws<ArgumentException>(() => bus.AddListener<string>(EventSysType.ChangeItemNum, _ => { }));
        Assert.Throws<ArgumentException>(() => bus.Broadcast(EventSysType.ChangeItemNum));
        Assert.Throws<ArgumentException>(() => bus.Broadcast(EventSysType.LoginSuccess, 1));
        // An int is not taken in place of the BaseResType enum.
        Assert.Throws<ArgumentException>(() => bus.Broadcast(EventSysType.UnLockPlot, 1));
    }
}
