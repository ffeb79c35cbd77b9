#version 330
// Opaque: texture times tint, alpha ignored.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 _Color;
out vec4 finalColor;

void main()
{
    finalColor = vec4((texture(texture0, fragTexCoord) * fragColor * _Color).rgb, 1.0);
}
