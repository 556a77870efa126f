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
    pixel = texture(uPicture, vUv) * vColor;
#endif
}
#endif
