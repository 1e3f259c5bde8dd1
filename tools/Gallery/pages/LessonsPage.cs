/// <summary>The later lessons; "lessons:Vendor" draws one of them.</summary>
sealed class LessonsPage : IGalleryPage
{
    public string Name => "lessons";

    public void Draw(Album album)
    {
        foreach (var lesson in album.Argument is { } chosen ? [chosen] : Lessons.Later)
        {
            // Each lesson gets a new game, disposed of before the next, so nothing one lesson
            // changes carries over to another.
            using var game = Lessons.StartWith(lesson);
            game.Provoke(lesson);
            TutorialPage.Photographed(game, album).FollowLesson();
        }
    }
}
