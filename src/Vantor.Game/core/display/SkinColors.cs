namespace Vantor.Game.Core;

/// <summary>The two colours of a look: that of its land and trail, and that of its name.</summary>
public readonly record struct SkinColors(string ResName, Color Cell, Color Name)
{
    /// <summary>The twelve colours of the default look.</summary>
    public static readonly IReadOnlyList<SkinColors> Default =
    [
        new("11-1 (2)", Color.FromBytes(64, 142, 200), Color.FromBytes(48, 120, 174)),
        new("11-1 (3)", Color.FromBytes(65, 80, 199), Color.FromBytes(50, 63, 165)),
        new("11-1 (4)", Color.FromBytes(123, 67, 208), Color.FromBytes(100, 49, 177)),
        new("11-1 (5)", Color.FromBytes(206, 67, 213), Color.FromBytes(167, 45, 173)),
        new("11-1 (6)", Color.FromBytes(202, 63, 141), Color.FromBytes(166, 44, 113)),
        new("11-1 (7)", Color.FromBytes(192, 58, 100), Color.FromBytes(155, 40, 76)),
        new("11-1 (8)", Color.FromBytes(222, 93, 64), Color.FromBytes(186, 70, 44)),
        new("11-1 (9)", Color.FromBytes(211, 189, 94), Color.FromBytes(182, 160, 64)),
        new("11-1 (10)", Color.FromBytes(146, 180, 82), Color.FromBytes(115, 147, 54)),
        new("11-1 (1)", Color.FromBytes(89, 204, 71), Color.FromBytes(69, 178, 52)),
        new("11-1 (11)", Color.FromBytes(127, 127, 127), Color.FromBytes(95, 88, 88)),
        new("11-1 (12)", Color.FromBytes(51, 193, 204), Color.FromBytes(34, 153, 162)),
    ];

    /// <summary>The looks that bring a tile of their own, named as in the hero icon table.</summary>
    public static readonly IReadOnlyList<SkinColors> Special =
    [
        new("1", Color.FromBytes(248, 224, 93), Color.FromBytes(211, 191, 79)),
        new("3", Color.FromBytes(229, 96, 69), Color.FromBytes(195, 82, 59)),
        new("7", Color.FromBytes(240, 72, 147), Color.FromBytes(206, 61, 126)),
        new("8", Color.FromBytes(226, 145, 86), Color.FromBytes(192, 123, 73)),
        new("12", Color.FromBytes(8, 211, 203), Color.FromBytes(124, 198, 216)),
        new("13", Color.FromBytes(255, 182, 78), Color.FromBytes(216, 154, 66)),
        new("14", Color.FromBytes(245, 241, 0), Color.FromBytes(208, 205, 0)),
        new("15", Color.FromBytes(228, 98, 137), Color.FromBytes(194, 83, 117)),
        new("16", Color.FromBytes(255, 149, 158), Color.FromBytes(218, 128, 135)),
        new("21", Color.FromBytes(162, 97, 102), Color.FromBytes(139, 84, 88)),
        new("24", Color.FromBytes(236, 132, 38), Color.FromBytes(201, 112, 32)),
        new("26", Color.FromBytes(134, 134, 134), Color.FromBytes(114, 114, 114)),
        new("27", Color.FromBytes(103, 192, 244), Color.FromBytes(88, 163, 208)),
        new("31", Color.FromBytes(103, 103, 103), Color.FromBytes(88, 88, 88)),
        new("32", Color.FromBytes(217, 177, 66), Color.FromBytes(231, 116, 24)),
        new("emo", Color.FromBytes(144, 50, 155), Color.FromBytes(128, 44, 135)),
        new("tianshi", Color.FromBytes(100, 227, 255), Color.FromBytes(217, 187, 89)),
        new("china", Color.FromBytes(224, 25, 25), Color.FromBytes(174, 18, 18)),
        new("character1_SkeletonData", Color.FromBytes(188, 95, 169), Color.FromBytes(255, 158, 235)),
        new("character2_SkeletonData", Color.FromBytes(82, 142, 188), Color.FromBytes(115, 194, 255)),
        new("character3_SkeletonData", Color.FromBytes(151, 89, 0), Color.FromBytes(215, 144, 41)),
        new("character4_SkeletonData", Color.FromBytes(240, 158, 0), Color.FromBytes(159, 104, 0)),
        new("character5_SkeletonData", Color.FromBytes(233, 144, 95), Color.FromBytes(155, 91, 56)),
        new("character6_SkeletonData", Color.FromBytes(233, 144, 95), Color.FromBytes(155, 91, 56)),
        new("character7_SkeletonData", Color.FromBytes(229, 147, 67), Color.FromBytes(165, 98, 34)),
        new("character8_SkeletonData", Color.FromBytes(82, 222, 196), Color.FromBytes(37, 157, 135)),
        new("character9_SkeletonData", Color.FromBytes(194, 72, 72), Color.FromBytes(162, 45, 45)),
        new("character10_SkeletonData", Color.FromBytes(206, 145, 235), Color.FromBytes(155, 98, 182)),
        new("character11_SkeletonData", Color.FromBytes(167, 55, 55), Color.FromBytes(231, 108, 108)),
        new("character12_SkeletonData", Color.FromBytes(167, 55, 55), Color.FromBytes(231, 108, 108)),
        new("character13_SkeletonData", Color.FromBytes(125, 224, 230), Color.FromBytes(73, 158, 163)),
        new("character14_SkeletonData", Color.FromBytes(88, 120, 177), Color.FromBytes(61, 85, 127)),
        new("character15_SkeletonData", Color.FromBytes(108, 170, 41), Color.FromBytes(75, 121, 25)),
        new("character16_SkeletonData", Color.FromBytes(77, 165, 171), Color.FromBytes(50, 124, 129)),
        new("character17_SkeletonData", Color.FromBytes(121, 119, 118), Color.FromBytes(165, 164, 164)),
        new("character18_SkeletonData", Color.FromBytes(104, 153, 190), Color.FromBytes(62, 102, 132)),
        new("character19_SkeletonData", Color.FromBytes(36, 158, 142), Color.FromBytes(26, 123, 110)),
        new("character20_SkeletonData", Color.FromBytes(108, 108, 108), Color.FromBytes(161, 161, 161)),
    ];
}
