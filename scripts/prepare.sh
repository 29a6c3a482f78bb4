# shellcheck shell=bash
# Shared by the entry scripts: moves to the checkout and installs missing Debian packages.

caller_dir=$PWD
cd "$(dirname "${BASH_SOURCE[0]}")/.." || exit
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The typeface, the colour emoji that players may put in a house name, and what finds them.
text_packages=(fonts-lxgw-wenkai fonts-noto-color-emoji fontconfig libfontconfig1)

# What SDL loads to open a window on X11 and to play sound.
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libgl1 libasound2)

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

need_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=() sudo=()
  for package in "$@"; do
    # Newer releases add "t64" to some library names.
    [[ $(dpkg-query -W -f='${Status}' "$package" "${package}t64" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing what is missing: ${missing[*]}"
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  if ! { "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null; }; then
    echo "Could not install them; going on without." >&2
  fi
}

# Publishes a project, compiled ahead of time, unless nothing has changed since the last time.
publish_if_stale() {
  local project=$1 output=$2
  local stamp=$output/.built
  if [ -e "$stamp" ] && [ -z "$(find src tools content ./*.props -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  echo "Building $project..."
  rm -rf "$output/content"
  dotnet publish "$project" --configuration Release --output "$output" --no-self-contained -p:PublishReadyToRun=true --verbosity quiet
  touch "$stamp"
}

# Starts a program in the folder that the script was called from, so that relative paths mean what the caller meant.
run_from_caller_dir() {
  local program=$PWD/$1
  cd "$caller_dir" || exit
  exec dotnet "$program" "${@:2}"
}
