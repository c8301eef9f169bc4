#include frame.glsl
#include paint.glsl

void main()
{
#ifdef CUTOUT
    if (paint().a < 0.5)
        discard;
#endif
}
