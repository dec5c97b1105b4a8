/*
 * Holds the pool from which QuibTrackGameObject draws a name for each bot's label, which the solo
 * standings then show as well. Each label draws on its own and no name is taken out, so two bots
 * can share one.
 */
namespace Gambolia.Arena;

/// <summary>What the bots are called.</summary>
public static class BotNames
{
    public static IReadOnlyList<string> OurListOfNames { get; } =
    [
        "糯米团", "小汤圆", "跳跳糖", "豆沙包", "麻薯球", "蛋黄酥", "小笼包", "爆米花", "棉花云", "芝麻糊",
        "布丁侠", "果冻王", "椰子壳", "柚子茶", "桃酥酥", "脆黄瓜", "甜玉米", "胖南瓜", "小土豆", "蘑菇头",
        "闪电蜗牛", "瞌睡考拉", "快递企鹅", "滑板河马", "冲浪仓鼠", "侦探水獭", "飞行海豹", "打嗝恐龙", "溜冰刺猬", "迷路松鼠",
        "尾巴大盗", "转圈高手", "顺手牵尾", "慢半拍", "别追我", "马上回家", "长长长", "捡漏王", "小旋风", "溜得快",
        "风铃", "贝壳", "浪花", "海星", "灯塔", "纸飞机", "弹珠", "陀螺", "风筝", "泡泡",
        "阿福", "大壮", "点点", "咕噜", "哈欠", "叮当", "毛毛", "皮蛋", "团团", "悠悠",
        "Pip", "Noodle", "Waffle", "Ziggy", "Biscuit", "Pickle", "Doodle", "Muffin", "Pebble", "Sprout",
        "Tofu", "Wiggles", "Bean", "Fizz", "Jellybean", "Nibbles", "Scoot", "Button", "Dizzy", "Crumb",
    ];
}
