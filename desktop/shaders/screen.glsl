// Pictures and texts on the screen. Positions are in pixels from the bottom left.

between vec2 vUv;
between vec4 vColor;

#ifdef VERTEX
uniform vec4 uTint;

void main()
{
    gl_Position = vec4(aPosition.xy * uScreen.xy - 1.0, 0.0, 1.0);
    vUv = aUv;
    vColor = uTint;
}
#else
void main()
{
#ifdef UNLIT
    pixel = vColor;
#else
    // From the sharper mipmap: a title or a key cap is seen square on, and blur would show.
    pixel = texture(uPicture, vUv, -0.5) * vColor;
#endif
}
#endif
