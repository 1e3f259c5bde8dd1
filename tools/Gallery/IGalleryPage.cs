/// <summary>A set of pictures of one screen or feature. Every class that implements it is found by itself.</summary>
public interface IGalleryPage
{
    string Name { get; }

    void Draw(Album album);
}
