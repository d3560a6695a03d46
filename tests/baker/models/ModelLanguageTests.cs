/*
 * Builds a model from a few statements and checks its volume, its reach or the fault it raises.
 * Build sets the statements after Preamble, which supplies the colour and the parts they use and
 * ends by opening the model 'it'.
 */
namespace Wagonway.Baker.Tests;

public sealed class ModelLanguageTests
{
    private const string Preamble = """
        colour red #ff0000
        part post h w=h/10
          box red w h w
        part loop
          loop
        model it

        """;

    [Theory]
    [InlineData("box red 2 3 4 ry 30 rx 10", 24)]
    [InlineData("box red 1 1 1 at 2 0 0 mx mz", 4)]
    [InlineData("box red 1 1 1 scale -2 1 1", 2)]
    [InlineData("taper red 2 3 4 2 0", 12)]
    [InlineData("cylinder red 1 2 4", 4)]
    [InlineData("cone red 1 3 0 4", 2)]
    [InlineData("ball red 1 80", 4.18)]
    [InlineData("rock red 1 0 80", 4.18)]
    [InlineData("lathe red 4 1 0 2 0 2 1 1 1 1 0", 6)]
    [InlineData("prism red 2 0 0 3 0 3 1 1 1 1 3 0 3", 10)]
    [InlineData("prism red 2 0 3 1 3 1 1 3 1 3 0 0 0", 10)]
    [InlineData("beam red 1 0 0 0 0 2 0 3 2 4", 7)]
    public void Shapes_are_closed_and_face_outwards(string line, double volume)
    {
        // Each face and the origin span a tetrahedron of signed volume A · (B × C) / 6. Over a
        // closed surface that faces outwards these add up to the volume inside; a face turned
        // inwards subtracts its share.
        double enclosed = Build(line).Faces.Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C))) / 6;
        Assert.Equal(volume, enclosed, 0.01);
    }

    [Theory]
    [InlineData("post 2+3*(4-2) 2", 1, 8, 1)]
    [InlineData("post 10 at 0 0 3 ry 90", 3.5, 10, 0.5)]
    [InlineData("post 10 ry 90 at 0 0 3", 0.5, 10, 3.5)]
    [InlineData("post 1+i 2 row 3 4 0 0", 5, 3, 1)]
    [InlineData("post 1+i+10*j 2 repeat 2 1 0 0 repeat 3 0 0 1", 2, 22, 3)]
    [InlineData("post pick(i,1,7) 2 at 0 0 5 ring 4", 6, 7, 6)]
    [InlineData("let h 4\n  group at 1 0 0\n    post h 2\n    post 9 when picture", 2, 4, 1)]
    public void Statements_put_things_where_they_say(string lines, float right, float top, float front)
    {
        // Takes the largest x, y and z separately, so they may come from different corners. In
        // 'post 1+i 2 row 3 4 0 0', posts 2 wide and 1, 2 and 3 high stand at x = -4, 0 and 4,
        // which gives (5, 3, 1).
        var reach = Build(lines).Corners.Aggregate(Vector3.Max);
        Assert.Equal(0, Vector3.Distance(new Vector3(right, top, front), reach), 1e-4);
    }

    [Theory]
    [InlineData("box red 1 1", "test.model(7): error BAKE: write 'box COLOUR WIDTH HEIGHT DEPTH'")]
    [InlineData("group\n    box blue 1 1 1", "(8): error BAKE: 'blue' is not known")]
    [InlineData("box 1 1 1 1", "a colour is needed")]
    [InlineData("post 1+", "cannot read '1+'")]
    [InlineData("post 1/0", "not a finite number")]
    [InlineData("post", "'post' needs a value for 'h'")]
    [InlineData("post 1 at 1 2", "'at' cannot be used here with 2 values")]
    [InlineData("pots 1", "neither a shape nor a part")]
    [InlineData("loop", "(5): error BAKE: 'loop' is made of itself")]
    [InlineData("post 1\npart post", "(8): error BAKE: 'post' is defined twice")]
    [InlineData("post 1\npost 2", "should the line be indented?")]
    public void Faults_name_their_file_and_line(string lines, string message) =>
        Assert.Contains(message, Assert.Throws<BakeException>(() => Build(lines)).Message);

    /// <summary>
    /// Indents the first line only. Later lines bring their own indent, which lets a case leave the
    /// model or forget the indent.
    /// </summary>
    private static Model Build(string lines) => ModelLibrary.Parse("test.model", $"{Preamble}  {lines}").Build("it");
}
