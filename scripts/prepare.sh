# Sourced by the three commands: finds the .NET SDK and installs missing system packages where apt exists.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

if ! dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.'; then
  echo "Omen Years needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# need PACKAGE...: a failure is reported and is not fatal, since the machine may have an equivalent.
need() {
  command -v apt-get >/dev/null || return 0
  local package missing=() root=()
  for package; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || root=(sudo)
  echo "Installing ${missing[*]}" >&2
  { "${root[@]}" apt-get update -qq &&
    "${root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    echo "Could not install: ${missing[*]}" >&2
}

# Runs a dotnet command, silent unless it fails.
quietly() {
  local output
  output=$(dotnet "$@" -v q 2>&1) || { echo "$output" >&2; exit 1; }
}

# compile PROJECT: builds it into PROJECT/bin/native, compiled ahead of time so that it starts quickly.
compile() {
  quietly publish "$1" -c Release -o "$1/bin/native" -p:PublishReadyToRun=true -p:CopyContent=false
}

FONT_PACKAGES=(libfontconfig1 fonts-lxgw-wenkai)
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri)
